/*
 * Keeps the readouts, the input blocker and the tutorial overlays around the board in step with
 * the record and the rules. A set-up method prepares the screen for its mode, after which callers
 * push score, combo and pair count through the setters. The blocker is a plain switch shared by
 * the tutorials and the journey intro, not a count, so one release ends every block.
 */
using LanternPairs.Game.Screens.Chests;

namespace LanternPairs.Game.Screens.Hud;

/// <summary>The screen around the board, in all three modes. The level loader and the rules drive it.</summary>
public sealed partial class FormGame : Singleton<FormGame>
{
    private const float BadgeSeconds = 0.25f;

    public Image BG_Image = null!;
    public Label levelText = null!;
    public Label dayText = null!;
    public Label scoreText = null!;
    public Label matchText = null!;
    public CanvasGroup combo_image = null!;
    public ButtonShuffle shuffle_button = null!;
    public ButtonHint hint_button = null!;
    public ButtonUndo undo_button = null!;
    public RewardCinematic rw_cinematic = null!;
    public RectNode bannerCover = null!;
    public HardLevelWarning hardWarning = null!;
    public TutorialUI? currentTut;

    /// <summary>Sprite names by background id; only the one on show is loaded.</summary>
    private string[] listBG = [];

    /// <summary>By the record's tutorial index.</summary>
    private TutorialUI[] listTuts = [];
    private RectNode levelInfoGroup = null!;
    private RectNode topbar = null!;
    private RectNode bottombar = null!;
    private Image blocker = null!;

    /// <summary>
    /// Read from the node itself, so the blocker counts even while its alpha is 0.
    /// </summary>
    public bool IsBlocked => blocker.Node.Active;

    private static GameData Record => DataManager.Record;

    /// <summary>
    /// The record's id must lie from 0 to BackgroundCount - 1; outside that the array access
    /// throws.
    /// </summary>
    public void SetBackground() => BG_Image.Sprite = Sprite.Named(listBG[Record.background_ID]);

    public void SetupUI()
    {
        if (Record.isFirstTutorialEnded)
        {
            SetScoreText(0, 0);
            SetLevelText(Record.levelIndex);
            if (LevelController.Ins.IsCurrentLevelTutorial)
            {
                // The index is raised after its old value is used: at 2, overlay 2 is shown and 3
                // is stored.
                currentTut = ShowOverlay(Record.levelTutIndex++);
                Record.levelTutCompleted = Record.levelIndex;
            }
            undo_button.SetCover(true);
        }
        else
        {
            topbar.Active = bottombar.Active = false;
            // The index is not raised here, so another set-up shows the same overlay until other
            // code moves it on.
            ShowOverlay(Record.levelTutIndex);
        }
        bannerCover.Active = true;
    }

    public void SetupUI_DC()
    {
        SetScoreText(0, 0);
        var day = DataManager.Ins.dailyChallengeDay;
        // Day and month without leading zeros, so the fifth of March reads "5/3".
        dayText.Text = $"{day.Day}/{day.Month}";
        undo_button.SetCover(true);
    }

    public void SetScoreText(int score, int combo)
    {
        scoreText.Text = $"{score}";
        // Only reaching ShownCombo lights the flame. Were it 3, a combo of 3 would fade it in, 4
        // would leave it alone, and 0 would fade it out if it is still active.
        if (combo > CoreManager.ShownCombo || (combo < CoreManager.ShownCombo && !combo_image.Node.Active))
            return;

        // A fade-out still running would otherwise work against the new fade and could switch the
        // flame off at its end.
        combo_image.KillTweens();
        combo_image.Node.Active = true;
        if (combo == CoreManager.ShownCombo)
            combo_image.TweenAlpha(1, BadgeSeconds);
        else
            combo_image.TweenAlpha(0, BadgeSeconds).Then(() => combo_image.Node.Active = false);
    }

    /// <summary>
    /// Level indices count from 0, so index 0 reads "1".
    /// </summary>
    public void SetLevelText(int levelIndex) => levelText.Text = $"{levelIndex + 1}";

    public void SetMatchText(int matchCount) => matchText.Text = $"{matchCount}";

    public void SetBlockUI(bool isBlocked) => blocker.Node.Active = isBlocked;

    public void SetupUIForTutorial() => SetBlockUI(true);

    public void ResetUIAfterTutorial() => SetBlockUI(false);

    public void DisableAllTutorial()
    {
        foreach (var overlay in listTuts)
            overlay.Node.Active = false;
        ResetUIAfterTutorial();
    }

    public void ShowWarning()
    {
        // The pattern also fails when there is no GameManager, in which case no warning is shown.
        if (GameManager.Ins is { CurrentMode: GameMode.Normal_Mode } game && game.Config.IsHardLevel(Record.levelIndex))
            hardWarning.ShowWarning();
    }

    public void BackHomeButton()
    {
        // In the pause before a win shows, it would be booked unseen under the cover.
        if (CoreManager.Ins.isLevelEnded)
            return;
        Feedback.ClickAndLight();
        // The level is saved and the visit counted before the scene change, while this level is
        // still the current one.
        LevelController.Ins.SaveCurrentLevel();
        CoreManager.Ins.CountUnfinishedVisit();
        SceneLoader.Ins.LoadScene(SceneId.Home);
    }

    public void SettingButton()
    {
        Feedback.Click();
        UIManager.Ins.OpenPopup(PopupId.Setting);
    }

    protected override void Start() => SetBackground();

    private TutorialUI? ShowOverlay(int index)
    {
        // An index without an overlay gives null, and nothing is shown.
        var overlay = listTuts.ElementAtOrDefault(index);
        overlay?.Node.Active = true;
        return overlay;
    }
}
