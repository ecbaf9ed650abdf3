/*
 * Holds what the booster buttons share: the amount, the dimming, the suggestion glow and the
 * spending report. A subclass hands BoosterSpend to CoreManager as a callback instead of calling
 * it, so a click alone reports nothing. The amount shown is a copy, so code that changes the
 * record has to call SetupAmount again, as the level chest does.
 */
namespace LanternPairs.Game.Screens.Hud;

/// <summary>A booster's button. It hands a click to the rules, and files the report when they really spend the booster.</summary>
public abstract partial class BoosterButton : Component
{
    private const float CoverAlpha = 0.5f;
    private const float CoverSeconds = 0.2f;

    private static readonly Color Disabled = Color.FromBytes(169, 169, 169);

    public Label amount_txt = null!;

    /// <summary>The badge that offers more.</summary>
    public RectNode more_obj = null!;
    public Button button_component = null!;
    public Image coverImage = null!;
    public RectNode suggestVfx = null!;

    private Image iconImage = null!;
    private string boosterName = "";

    protected static GameData Record => DataManager.Record;

    public virtual void OnClick() { }

    /// <summary>
    /// The plus badge appears at exactly 0: an amount of 3 shows "3" without it, 0 shows "0" with
    /// it.
    /// </summary>
    public void SetupAmount(int amount)
    {
        amount_txt.Text = $"{amount}";
        more_obj.Active = amount == 0;
    }

    public void SetInteractable(bool interactable)
    {
        button_component.Interactable = interactable;
        iconImage.Color = interactable ? Color.White : Disabled;
    }

    public void SetCover(bool on) => coverImage.TweenAlpha(on ? CoverAlpha : 0, CoverSeconds);

    /// <summary>
    /// The chained assignment gives the glow and the controller's flag the same value.
    /// </summary>
    public void ShowSuggest() => BoosterTutorialController.Ins.isShowingSuggest = suggestVfx.Active = true;

    public void HideSuggest() => BoosterTutorialController.Ins.isShowingSuggest = suggestVfx.Active = false;

    /// <summary>
    /// Modes other than journey and daily challenge are reported as "ingame".
    /// </summary>
    public void BoosterSpend()
    {
        string place = GameManager.Ins.CurrentMode switch
        {
            GameMode.Journey_Mode => "journey",
            GameMode.DC_Mode => "dailychallenge",
            _ => "ingame",
        };
        FirebaseManager.Ins.booster_spend(boosterName, Record.levelIndex, place);
        Record.playingData.booster_spend_count++;
        Feedback.Light();
    }
}

public sealed class ButtonHint : BoosterButton
{
    public override void OnClick()
    {
        // The tutorial flag below is set by the click, whether or not a hint is spent.
        CoreManager.Ins.Hint(BoosterSpend);
        Record.isShownHintTut = true;
    }

    protected override void Start() => SetupAmount(Record.hint_amount);
}

public sealed class ButtonShuffle : BoosterButton
{
    public override void OnClick()
    {
        // Shuffle hands back a routine that this button runs, so the callback may come later than
        // the click.
        StartRoutine(CoreManager.Ins.Shuffle(BoosterSpend));
        Record.isShownShuffleTut = true;
    }

    protected override void Start() => SetupAmount(Record.shuffle_amount);
}

public sealed class ButtonUndo : BoosterButton
{
    public override void OnClick()
    {
        Record.isShownUndoTut = true;
        CoreManager.Ins.Undo(BoosterSpend);
    }
}
