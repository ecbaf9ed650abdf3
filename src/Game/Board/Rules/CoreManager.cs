using LanternPairs.Game.Screens.Hud;

namespace LanternPairs.Game.Board.Rules;

/// <summary>The rules of a play scene. This file holds their state: the cards, the score, and what is under way.</summary>
public sealed partial class CoreManager : Singleton<CoreManager>
{
    public const int baseScore = 100;

    private const int ComboBonus = 40;
    private const int HighestPaidCombo = 10;

    /// <summary>The cards on the board, those in flight included. Its order decides which pair a hint shows.</summary>
    public readonly List<Card> listCard = [];
    public readonly List<Card> lockedCard = [];

    /// <summary>Every card that was dealt with a plate.</summary>
    public readonly List<Card> goldCards = [];
    public readonly List<Card> hintingCards = [];

    /// <summary>Oldest first.</summary>
    public readonly List<Move> historyMovedCards = [];

    public int currentScore;
    public int currentCombo;
    public int maxScoreCanReach;
    public bool isLevelEnded;

    /// <summary>The board darkens before the lose popup.</summary>
    public bool isLosing;

    /// <summary>A landing is pending.</summary>
    public bool isCollectingCard;

    /// <summary>Pairs accepted and not yet landed.</summary>
    public int collectingCount;

    /// <summary>The guided pair of a tutorial is still on the board.</summary>
    public bool isTut_ing;
    public bool isShuffling;
    public bool isUndo_ing;

    private int keysInFlight;

    public bool isKeyMoving => keysInFlight > 0;

    /// <summary>Whole seconds of real time since the program started, at the scene's start.</summary>
    public int startTime { get; private set; }

    /// <summary>The length of this visit, taken when the level ends.</summary>
    public int playTime { get; private set; }

    /// <summary>Whole seconds since the scene's start.</summary>
    public int SecondsPlayed => (int)World.Time.RealSinceStart - startTime;

    /// <summary>Something is under way that no booster may interrupt.</summary>
    public bool IsBusy =>
        !LevelController.Ins.IsDealt || isLevelEnded || isLosing || isShuffling || isUndo_ing
        || collectingCount > 0 || isCollectingCard || isKeyMoving;

    /// <summary>The score without the pairs in flight, which a snapshot puts back on the board.</summary>
    public int SettledScore => currentScore - historyMovedCards.Where(move => move.card1.Node.Active).Sum(move => move.score);

    private static GameData Record => DataManager.Record;
    private static FormGame Hud => FormGame.Ins;

    /// <summary>What a pair earns as the n-th in a row.</summary>
    public static int GainAt(int combo) => baseScore + ComboBonus * Math.Clamp(combo, 0, HighestPaidCombo);

    /// <summary>Counts the pairs that can be collected now, and shows the count. An empty board counts as playable.</summary>
    public bool CheckMoveable(out int collectableCount)
    {
        collectableCount = listCard.Where(card => card.IsSelectable).CountBy(card => card.cardType).Sum(type => type.Value / 2);
        if (listCard.Count == 0)
            return true;
        Hud.SetMatchText(collectableCount);
        return collectableCount > 0;
    }

    /// <summary>The score if every pair left were collected in one unbroken combo.</summary>
    public void CalculateMaxScore() => maxScoreCanReach = currentScore + Enumerable.Range(1, listCard.Count / 2).Sum(GainAt);

    public void ResetCombo()
    {
        currentCombo = 0;
        Hud.SetScoreText(currentScore, currentCombo);
    }

    /// <summary>Adds this visit to the statistics, for a player who leaves before the level's end.</summary>
    public void CountUnfinishedVisit()
    {
        playTime = SecondsPlayed;
        Record.playingData.last_win_play_time += playTime;
        Record.playingData.total_play_time += playTime;

        // Quitting on the way home must not count the same seconds again.
        startTime += playTime;
    }

    public void SetHighlightAllCards() => listCard.ForEach(card => card.SetBlocked());

    public void SetNewThemeAllCard() => listCard.ForEach(card => card.SetNewTheme());

    protected override void Start()
    {
        isLevelEnded = false;
        AudioManager.Ins.PlayMusic(MusicId.Game);
        startTime = (int)World.Time.RealSinceStart;
    }

    protected override void OnQuit()
    {
        if (!isLevelEnded)
            CountUnfinishedVisit();
    }

    /// <summary>A challenge day can be resumed once something has been done in it.</summary>
    private static void MarkChallengeInProgress()
    {
        string key = DayKey.Of(DataManager.Ins.dailyChallengeDay);
        if (SceneLoader.Ins.CurrentSceneId != SceneId.DailyChallenge || Record.playingDCLevels.Contains(key))
            return;
        Record.playingDCLevels.Add(key);

        // The day's snapshot is on the disk before the record points at it; this happens once a day.
        World.Current.FileQueue.Flush();
        DataManager.Ins.SaveData();
    }
}
