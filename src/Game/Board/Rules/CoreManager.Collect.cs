using LanternPairs.Game.Screens.Hud;

namespace LanternPairs.Game.Board.Rules;

// From an accepted pair to the look at the board after its landing. Several pairs can be on that road at once.
public sealed partial class CoreManager : ICollector
{
    public const int ShownCombo = 3;

    private const float DeadEndPause = 0.5f;

    /// <summary>Collects two free cards of one type; the first is the one selected first.</summary>
    public IEnumerator<Wait> OnCollectCards(Card card1, Card card2)
    {
        Feedback.Play(SoundId.SelectCard_2);
        Feedback.Light();
        collectingCount++;
        var isReady = Card.TakePair(card1, card2);
        if (!isReady())
            yield return Wait.Until(isReady);

        MarkChallengeInProgress();
        if (isTut_ing && (card1.linkedData.isForTutorial || card1.linkedData.isHandAnim))
        {
            listCard.ForEach(card => card.SetupAfterTutorial());
            Hud.DisableAllTutorial();
            isTut_ing = false;
        }

        // What the pair unlocks and breaks is entered when it lands, since other pairs may get there first.
        historyMovedCards.Add(new Move(card1, card2, null, card1.cardType.LockOpened, []));
        Card.FlyPair(card1, card2, this, () => collectingCount--);
        isCollectingCard = true;
        Hud.undo_button.SetCover(IsHinting);
    }

    /// <param name="scoreTextPosition">From the screen's centre.</param>
    public void IncreaseScore(Vector2 scoreTextPosition, Move move)
    {
        if (++currentCombo >= ShownCombo)
            TextAlertController.Ins.ShowCombo($"{currentCombo}");
        move.score = GainAt(currentCombo);
        currentScore += move.score;
        Hud.SetScoreText(currentScore, currentCombo);
        TextAlertController.Ins.ShowScore($"+{move.score}", scoreTextPosition);
    }

    /// <summary>
    /// Lets a landed pair act on locks and plates, then saves and examines the board. A resume only does the latter.
    /// </summary>
    public IEnumerator<Wait> TriggerAfterCollected(Vector2 centerPos, CardType cardType, Move? move = null)
    {
        if (cardType.IsKey && lockedCard.Find(card => card.LockID == cardType.LockOpened) is { } target)
        {
            move?.unlockedCard = target;
            SendKey(centerPos, target);
        }
        if (cardType != CardType.None)
        {
            var broken = goldCards.FindAll(card => card.BreakGold());
            move?.goldCardBroken.AddRange(broken);
        }
        isCollectingCard = false;

        yield return Wait.Until(() => !isKeyMoving);
        LevelController.Ins.SaveCurrentLevel();
        bool canMove = CheckMoveable(out _);
        if (IsWon)
        {
            StartRoutine(CheckWin());
        }
        else if (!canMove)
        {
            yield return Wait.Seconds(DeadEndPause);
            yield return Wait.Until(() => !isShuffling && !isKeyMoving);
            StartRoutine(CheckLose());
        }
    }

    public void UnlockCard(Card? card)
    {
        if (card is not null)
        {
            card.SetLock(0, isLevelDesign: false);
            card.unlock_vfx.Play();
            lockedCard.Remove(card);
            Feedback.Play(SoundId.Unlock);
        }
        keysInFlight = Math.Max(0, keysInFlight - 1);
    }

    void ICollector.OnPairLeaves(Card left) { }

    void ICollector.OnPairMeets(Card left, Vector3 meetingPoint) =>
        IncreaseScore(World.MainCamera!.WorldToScreen(meetingPoint) - Vector2.Truncate(World.ScreenSize / 2), MoveOf(left));

    void ICollector.OnCardLands(Card card, bool isOnLeft, Vector3 meetingPoint, Vector3 endPoint)
    {
        if (isOnLeft)
        {
            StartRoutine(TriggerAfterCollected(meetingPoint.XY, card.cardType, MoveOf(card)));
            DataManager.Ins.IncreaseDailyTask(TaskType.Match_Tiles, 1, (int)card.cardType);
        }
        if (card.isHintingCard)
            StopHintCard();
        if (GameManager.Ins.CurrentMode == GameMode.Journey_Mode)
            PlayJourneyCollectVfx(endPoint.XY, card.cardType, MoveOf(card));
        listCard.Remove(card);
    }

    private Move MoveOf(Card card) => historyMovedCards.FindLast(move => move.card1 == card || move.card2 == card)!;

    private void SendKey(Vector2 from, Card target)
    {
        keysInFlight++;
        var key = KeyItem.Build();
        World.Scenes.Add(key.Node).Position = from.WithZ();
        key.SetupSprite(target.LockID - 1);
        target.linkedData.lockID = 0;
        key.MoveToLock(target);
    }
}
