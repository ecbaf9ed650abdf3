using LanternPairs.Game.Screens.Hud;

namespace LanternPairs.Game.Board.Levels;

/// <summary>
/// The root of the board. It chooses what a play scene deals: a new level of the mode, or the one left unfinished.
/// </summary>
public sealed partial class LevelController : Singleton<LevelController>
{
    /// <summary>The first levels are dealt as they are written.</summary>
    private const int FirstShiftedLevel = 6;

    public readonly List<CardLayer> cardLayers = [];

    /// <summary>A grid of cells about the board's centre, for laying out a level; play does not read it.</summary>
    public GridSize size;

    /// <summary>A pause between one card's deal and the next. Play does not read it: a whole layer flies at once.</summary>
    public float delaySpawnCard;
    public string saveLevelAssetPath = "";

    /// <summary>The classic level being played introduces a special card.</summary>
    public bool IsCurrentLevelTutorial;
    public LevelDataWrapper levelDataWrapper = new();
    public LevelDataWrapper levelTutDataWrapper = new();

    /// <summary>Unset during the first-start tutorial.</summary>
    public LevelData? currentLevelData;

    /// <summary>The face shift, in tens.</summary>
    private int randomDelta;

    /// <summary>Until this holds, presses, boosters and snapshots are refused.</summary>
    public bool IsDealt { get; private set; }

    private static GameData Record => DataManager.Record;
    private static GameMode Mode => GameManager.Ins.CurrentMode;

    public static LevelController Build() => new Node("Board").With(new CardTable()).Add(new LevelController());

    /// <summary>Whether a card of a layer has the same type as one that lies on it.</summary>
    /// <param name="cardTypes">The types by card id.</param>
    public static bool HaveSameColorOverlap(List<CardData> dataInLayer_x, IReadOnlyList<CardType> cardTypes) =>
        dataInLayer_x.Exists(card => card.parentDatas.Exists(parent => cardTypes[parent.CardId] == cardTypes[card.CardId]));

    /// <summary>Called by the scene switch once the scene has loaded.</summary>
    public void Init()
    {
        if (IsMarkedInProgress() && ReadSnapshot() is { } snapshot)
        {
            StartRoutine(LoadSavedLevel(snapshot));
        }
        else
        {
            if (Mode == GameMode.Normal_Mode)
                (Record.playingData.last_win_play_time, Record.playingData.isFirstStart) = (0, true);
            LoadLevel();
        }
        SceneLoader.Ins.OpenAnimation(null);
    }

    public void LoadLevelWrapperFromJson()
    {
        levelDataWrapper = LevelLists.Get(Mode switch
        {
            GameMode.Journey_Mode => LevelLists.Journey,
            GameMode.DC_Mode => LevelLists.Daily,
            _ => LevelLists.Classic,
        });
        if (Mode == GameMode.Normal_Mode)
            levelTutDataWrapper = LevelLists.Get(LevelLists.Tutorial);
    }

    public void LoadLevel()
    {
        int count = levelDataWrapper.listLevel.Count;
        if (Mode == GameMode.Journey_Mode)
        {
            Record.playingJourneyLevelIndex = -1;
            markInProgress = () => Record.playingJourneyLevelIndex = Record.journeyLevelIndex;
            StartRoutine(LoadLevelNormal(Record.journeyLevelIndex % count));
        }
        else if (Mode == GameMode.DC_Mode)
        {
            randomDelta = DrawFaceShift();
            StartRoutine(LoadLevelNormal(Record.lastPlayLevelIndex = DrawChallengeLevel(count)));
        }
        else if (!Record.isFirstTutorialEnded)
        {
            StartRoutine(LoadLevelTut(Record.levelTutIndex));
        }
        else
        {
            int index = Record.levelIndex;
            randomDelta = IsCurrentLevelTutorial || index < FirstShiftedLevel ? 0 : DrawFaceShift();
            Record.isPlayingLevel = false;
            markInProgress = () => Record.isPlayingLevel = Record.levelIndex == index;
            StartRoutine(LoadLevelNormal(index % count));
        }
    }

    /// <summary>Deals the same level afresh, by way of a new load of the scene.</summary>
    public void RestartLevel()
    {
        markInProgress = null;
        switch (Mode)
        {
            case GameMode.DC_Mode:
                Record.retryLevelIndex = Record.lastPlayLevelIndex;
                SceneLoader.Ins.LoadScene(SceneId.DailyChallenge);
                break;
            case GameMode.Journey_Mode:
                Record.playingJourneyLevelIndex = -1;
                SceneLoader.Ins.LoadScene(SceneId.Journey);
                break;
            default:
                Record.playingData.restart_button_count++;
                Record.isPlayingLevel = false;
                SceneLoader.Ins.LoadScene(SceneId.Game);
                break;
        }
    }

    protected override void Start()
    {
        saveLevelAssetPath = Path.Combine(World.Platform.DataFolder, SnapshotName(Mode, DataManager.Ins.dailyChallengeDay));
        if (Mode == GameMode.Normal_Mode)
        {
            Log.Info("Save path: " + saveLevelAssetPath);
            IsCurrentLevelTutorial = GameManager.Ins.Config.IsTutLevel(Record.levelIndex);
            FormGame.Ins.SetBlockUI(true);
        }

        LoadLevelWrapperFromJson();
        if (Mode == GameMode.Normal_Mode)
            FormGame.Ins.SetupUI();
        else if (Mode == GameMode.DC_Mode)
            FormGame.Ins.SetupUI_DC();
    }

    private static bool IsMarkedInProgress() => Mode switch
    {
        GameMode.Journey_Mode => Record.playingJourneyLevelIndex >= 0,
        GameMode.DC_Mode => Record.playingDCLevels.Contains(DayKey.Of(DataManager.Ins.dailyChallengeDay)),
        _ => Record is { isPlayingLevel: true, isFirstTutorialEnded: true },
    };

    private static int DrawFaceShift() => World.Random.Next(1, 4);

    /// <summary>The level that a restart asked for, else any but the one played last.</summary>
    private static int DrawChallengeLevel(int count)
    {
        (int index, Record.retryLevelIndex) = (Record.retryLevelIndex, -1);
        if (index >= 0 && index < count)
            return index;
        do
        {
            index = World.Random.Next(count);
        }
        while (index == Record.lastPlayLevelIndex && count > 1);
        return index;
    }
}

/// <summary>The cards of a hand-placed tutorial. The shipped tutorials come from their level list instead.</summary>
public sealed class LevelTutorial : Component
{
    public readonly List<Card> cards = [];

    public void InitLevel() { }
}
