namespace LanternPairs.Game.Player;

/// <summary>From level index <c>startLevel</c> on, a level chest comes at every multiple of <c>step</c>.</summary>
public record struct MileStoneChest(int startLevel, int step);

/// <summary>The tuning values. Remote configuration may overwrite some of them while the game runs.</summary>
public sealed partial class GameConfig
{
    private const int HardLevelInterval = 10;

    /// <summary>Seconds without input before a booster is suggested.</summary>
    public int maxIdleTime = 15;
    public int maxTimeToSuggest = 10;
    public int minMoveAmountAfterShuffle;
    /// <summary>The numbers, from 1, of the levels that introduce a feature.</summary>
    public List<int> LevelTutorial = [];
    public bool isHighlightCardOnInit;
    public LevelChestReward levelChestReward = new();
    public List<MileStoneChest> mileStome_Step = [];

    /// <summary>A level index.</summary>
    public int dcEnableLevel = 8;
    public int dcReviveCoinPrice = 100;
    public int dcReviveDuration = 60;
    public int dcAutoMoveDuration = 20;
    public DCRewardSetConfig[]? dcRewards;

    /// <summary>A level index.</summary>
    public int dailyTask_enable_level;
    public DailyTaskData_SO dailyTaskData = new();

    /// <summary>A level number, from 1.</summary>
    public int interstitialEnableLevel = 11;
    /// <summary>The least seconds between two interstitials.</summary>
    public int interstitialCapping = 120;
    /// <summary>The least seconds from a rewarded ad to an interstitial.</summary>
    public int interstitialRewardedCapping = 40;
    public bool isShowAOAOnSwitch = true;
    /// <summary>An ad at app open: 0 never, 1 the first time only, 2 always, 3 always but the first time.</summary>
    public int showAOAOnOpen = 3;
    public bool isShowBannerHome;

    /// <summary>Whether this level has a feature tutorial that the player has yet to see.</summary>
    public bool IsTutLevel(int levelIndex) =>
        LevelTutorial.Contains(levelIndex + 1) && DataManager.Record.levelTutCompleted < levelIndex;

    public bool IsHardLevel(int levelIndex) => (levelIndex + 1) % HardLevelInterval == 0;

    /// <summary>The start of the milestone row that holds at this level, or -1.</summary>
    public int GetLevelChestMileStone(int levelIndex) =>
        mileStome_Step.Select(row => row.startLevel).TakeWhile(start => start <= levelIndex).LastOrDefault(-1);

    public int GetTargetLevel(int levelIndex, int mileStone) =>
        GetPreviousMileStoneLevel(levelIndex, mileStone) + StepOf(mileStone);

    public int GetPreviousMileStoneLevel(int levelIndex, int mileStone) => levelIndex - levelIndex % StepOf(mileStone);

    private int StepOf(int mileStone) => mileStome_Step.First(row => row.startLevel == mileStone).step;
}
