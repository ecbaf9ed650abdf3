/*
 * Runs a tester's commands against the live game record, the managers and the current scene. A
 * command with a field parses it through Read or ReadTask and leaves on null before it touches
 * anything. The two level commands write the record and then pass through Enter, which loads the
 * scene. Win and Lose share EndLevel, which opens their popup over a level in play.
 */
using System.Globalization;
using LanternPairs.Game.Screens.Hud;
using LanternPairs.Game.Screens.Loading;

namespace LanternPairs.Game.Cheats;

/// <summary>The commands. One whose field holds no whole number in its range does nothing, and none saves the record.</summary>
public sealed partial class CheatPanel(CheatConsole console) : Component
{
    private const int WinningScore = 10000;

    /// <summary>Enough for the lose popup to offer its shuffle.</summary>
    private const int FreeCardsLeft = 10;
    private const int Months = 12;
    /// <summary>
    /// Gives February 29 days. Only the day count depends on it, as the keys are made from day and
    /// month.
    /// </summary>
    private const int LeapYear = 2024;

    private TextField levelInputField = null!;
    private TextField booster1InputField = null!;
    private TextField booster2InputField = null!;
    private TextField matchingVfxID_InputField = null!;
    private TextField level_dc_inputField = null!;
    private TextField month_complete_targetField = null!;
    private TextField taskToIncrease = null!;
    private TextField taskToComplete = null!;

    private static GameData Record => DataManager.Record;
    private static SceneId Scene => SceneLoader.Ins.CurrentSceneId;

    /// <summary>Start-up and a running switch would overrule the command, and leave the record at another level.</summary>
    private static bool CanSwitchScene => World.Scenes.Find<GameLoader>() is null && !SceneLoader.Ins.IsLoading;

    /// <summary>
    /// Levels are typed from 1 and stored from 0, so 5 sets levelIndex to 4. The switch is checked
    /// before the record is written, so a refused command changes nothing.
    /// </summary>
    public void OnClickLoadLevel()
    {
        if (Read(levelInputField, 1, GameData.LargestCount) is not { } level || !CanSwitchScene)
            return;
        (Record.levelIndex, Record.isPlayingLevel) = (level - 1, false);
        Enter(SceneId.Game);
    }

    public void LoadLevel_DC()
    {
        if (Read(level_dc_inputField, 1, LevelLists.Get(LevelLists.Daily).listLevel.Count) is not { } level || !CanSwitchScene)
            return;
        var today = DataManager.Ins.dailyChallengeDay = GameManager.Ins.Now;
        // A day listed here counts as in progress and could be resumed, so today is taken out
        // before another level is set for it.
        Record.playingDCLevels.Remove(DayKey.Of(today));
        Record.retryLevelIndex = level - 1;
        Enter(SceneId.DailyChallenge);
    }

    public void OnClickShowAndHideUI()
    {
        if (World.Scenes.Find<UIManager>()?.FormObject is not { } form)
            return;
        var group = form.Get<CanvasGroup>() ?? form.Add(new CanvasGroup());
        // Any visible alpha, even a partial one, goes to 0; only a group already at 0 comes back
        // to 1.
        group.Alpha = Math.Abs(group.Alpha) < 1e-6f ? 1 : 0;
    }

    public void OnClickOnOffMusic() => AudioManager.Ins.ToggleMusic();

    public void OnClickAddShuffle()
    {
        if (Read(booster1InputField) is not { } amount)
            return;
        // Read has no bounds here, so a negative number goes through too; -1 is what one shuffle
        // spends.
        DataManager.Ins.ChangeShuffleAmount(amount);
        if (Scene == SceneId.Game)
            FormGame.Ins.shuffle_button.SetupAmount(Record.shuffle_amount);
    }

    public void OnClickAddHint()
    {
        if (Read(booster2InputField) is not { } amount)
            return;
        DataManager.Ins.ChangeHintAmount(amount);
        if (Scene == SceneId.Game)
            FormGame.Ins.hint_button.SetupAmount(Record.hint_amount);
    }

    public void OnClickWin() => EndLevel(PopupId.Win, WinningScore);

    public void OnClickLose() => EndLevel(PopupId.Lose, FreeCardsLeft);

    public void OnClickSetVFX()
    {
        if (Read(matchingVfxID_InputField) is not { } id)
            return;
        Record.matchingVFX_ID = id;
        console.CloseCheatPanel();
    }

    public void CompleteMonth()
    {
        if (Read(month_complete_targetField, 1, Months) is not { } month || Record.dcCompletedMonths.Contains(month))
            return;
        var days = Enumerable.Range(1, DateTime.DaysInMonth(LeapYear, month)).Select(day => DayKey.Of(day, month));
        // Days already won are left out, so none is listed twice: April with 3 days won gains 27
        // keys.
        Record.dcCompletedDays.AddRange([.. days.Except(Record.dcCompletedDays)]);
        Record.dcCompletingMonth = month;
        Record.dcCompletedMonths.Add(month);
    }

    public void IncreaseTask()
    {
        if (ReadTask(taskToIncrease) is not { } index)
            return;
        var task = Record.listTasksofDay[index];
        DataManager.Ins.IncreaseDailyTask(task.taskType, 1, task.targetType);
    }

    public void CompleteTask()
    {
        // The count below decides when the chest is due, so a task entered twice would bring it
        // too early.
        if (ReadTask(taskToComplete) is not { } index || Record.completedTasks.Contains(index))
            return;
        Record.completedTasks.Add(index);
        if (Record.completedTasks.Count == DailyTaskData_SO.TasksPerDay)
            Record.waitingToCollectChest = true;
    }

    /// <summary>
    /// Empty text, other characters and numbers too large for an int fail to parse and give null,
    /// as does a value outside the inclusive bounds: with least 1, "0" gives null.
    /// </summary>
    private static int? Read(TextField field, int least = int.MinValue, int most = int.MaxValue) =>
        int.TryParse(field.Text, CultureInfo.InvariantCulture, out int value) && value >= least && value <= most ? value : null;

    /// <summary>
    /// With no tasks the range is 0 to -1, which no number meets, so the index is always valid for
    /// the list.
    /// </summary>
    private static int? ReadTask(TextField field) => Read(field, 0, Record.listTasksofDay.Count - 1);

    /// <summary>While the first lessons are pending they are dealt in place of any classic level, so they are skipped.</summary>
    private static void Enter(SceneId scene)
    {
        if (!Record.isFirstTutorialEnded)
            Record.EndFirstTutorial(GameManager.Ins.Config);
        SceneLoader.Ins.LoadScene(scene);
    }

    /// <summary>
    /// The argument's meaning depends on the popup: a score for Win, the cards left for Lose.
    /// </summary>
    private void EndLevel(PopupId popup, int argument)
    {
        if (Scene is not (SceneId.Game or SceneId.DailyChallenge))
            return;
        UIManager.Ins.OpenPopup(popup, argument);
        console.CloseCheatPanel();
    }
}
