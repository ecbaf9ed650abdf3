using System.Text.Json.Serialization;

namespace LanternPairs.Game.Player;

/// <summary>All that is kept of the player. The fields' names and order are the stored form.</summary>
public sealed class GameData
{
    public const int CardSetCount = 5;
    public const int BackgroundCount = 6;
    public const int AvatarCount = 9;
    public const int EffectCount = 6;
    public const int FirstTutorialCount = 3;
    public const int FeatureTutorialCount = 4;

    /// <summary>Beyond anything that play reaches, and far enough from overflow that counting on is safe.</summary>
    public const int LargestCount = 1_000_000_000;

    public string userName = "USER";
    public int avatarIndex;

    public bool isFirstAppOpen = true;
    public int daysPlayedAmount;
    [JsonInclude]
    internal string? lastAppOpenTime = DateTimeUtils.ToText(DateTimeUtils.OriginalTime);

    public bool isNewLevelAnimation;
    public int levelIndex;
    public bool isPlayingLevel;

    public int shuffle_amount = 1;
    public int hint_amount = 1;

    public bool isFirstTutorialEnded;
    /// <summary>The next tutorial overlay: those of the first launch come first, then one for each feature.</summary>
    public int levelTutIndex;
    /// <summary>The level index at which a feature tutorial was last shown.</summary>
    public int levelTutCompleted;
    public bool isShownShuffleTut;
    public bool isShownHintTut;
    public bool isShownUndoTut;

    public List<string> dcCompletedDays = [];
    public List<string> dcUnlockedDays = [];
    public List<string> playingDCLevels = [];
    public int lastPlayLevelIndex = -1;
    public int retryLevelIndex = -1;
    public List<int> dcCompletedMonths = [];
    /// <summary>A month whose lantern the calendar has yet to present, or -1.</summary>
    public int dcCompletingMonth = -1;

    public int journeyLevelIndex;
    public int playingJourneyLevelIndex = -1;

    public List<DailyTask> listTasksofDay = [];
    public int currentProgress;
    public bool waitingToCollectChest;
    /// <summary>Indices into <see cref="listTasksofDay"/>, in order of completion.</summary>
    public List<int> completedTasks = [];
    public bool collected_dailytask_rw;

    public bool isFirstInterstitialAd = true;
    public int rewardedAdsWatchedAmount;
    public int interstitialAdsWatchedAmount;

    public bool isVibrationEnabled = true;
    public bool isBgmEnabled = true;
    public bool isSfxEnabled = true;
    public int cardThemeSet_ID = (int)CardSetName.Poker;
    public List<int> cardSet_ID_unlocked = [(int)CardSetName.Simple, (int)CardSetName.Poker];
    public int background_ID;
    public List<int> bg_ID_unlocked = [0];
    public int matchingVFX_ID;
    public List<int> matching_ID_unlocked = [0];
    public bool isHighlightCard = true;
    public bool isAmericaZone = true;
    public PlayingLevelData playingData = new();

    /// <summary>The rewards of level chests that were earned and not yet credited.</summary>
    public List<Reward> pendingChestRewards = [];

    [JsonIgnore]
    public DateTime LastAppOpenTime
    {
        get => DateTimeUtils.StringToDateTime(ref lastAppOpenTime);
        set => lastAppOpenTime = DateTimeUtils.ToText(value);
    }

    public int GetTotalButtonRemain() => shuffle_amount + hint_amount;

    public void EndFirstTutorial(GameConfig config) =>
        (isFirstTutorialEnded, levelTutIndex, isHighlightCard) = (true, FirstTutorialCount, config.isHighlightCardOnInit);

    public void GenerateNewTaskList(GameConfig config)
    {
        listTasksofDay.Clear();
        waitingToCollectChest = false;
        currentProgress = 0;
        completedTasks = [];
        collected_dailytask_rw = false;
        listTasksofDay.AddRange(config.dailyTaskData.DrawTasks(World.Current.Random));
    }
}

/// <summary>The statistics of the classic level in progress. Times are in seconds.</summary>
public sealed class PlayingLevelData
{
    public bool isFirstStart = true;
    public int restart_button_count;
    public int total_play_time;
    public int play_count;
    public int lose_count;
    public int booster_spend_count;
    public int last_win_play_time;
}

public sealed class RetryByDay : SerializedDictionary<int, int>;
