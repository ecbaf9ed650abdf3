namespace LanternPairs.Game.Board.Cards;

// How a card moves while it is on the board.
public sealed partial class Card
{
    public const float DealSeconds = 0.5f;
    public const float ShuffleSeconds = 0.5f;

    /// <summary>The resting scale of the inner visual.</summary>
    private const float VisualScale = 0.49f;
    private const float Lean = 0.2f;
    private const float LeanSeconds = 0.2f;
    private const float ReturnSeconds = 0.2f;
    private const float HalfFlipSeconds = 0.12f;
    private const float ShakeSeconds = 0.3f;

    /// <summary>The world position at which the card rests.</summary>
    public Vector3 originPosition;
    public Vector3 localPosition;
    public int randomParam;
    public bool isFlipping;
    public bool isShaking;

    // Shake settings kept with the template. A refusal always shakes the same way, so that every card answers alike.
    public float duration;
    public float strength;
    public int vibrato;
    public float randomNess;

    private Node cardBg = null!;

    /// <summary>Between the root and the inner visual, so that a shake and a lean cannot disturb each other.</summary>
    private Node shaker = null!;
    private bool isSelected;
    private Action? afterFlip;

    /// <summary>The latest move of the root; a new one replaces it.</summary>
    private Tween? travel;

    public void InitCard(
        Vector3 localPos, int layerIndex, CardType type, bool isLevelDesign, int randomParam,
        int lockID, bool isFlip, bool isMystery, int goldPieceCount)
    {
        (localPosition, layer, this.randomParam, this.isLevelDesign) = (localPos, layerIndex, randomParam, isLevelDesign);
        table = Node.GetInParents<CardTable>() ?? throw new InvalidOperationException("A card is dealt onto a card table.");
        table.Cards.Add(this);

        Dress();
        cardType = SetSpriteByType(type, isLevelDesign, randomParam);
        linkedData.type = (int)cardType;
        this.isMystery = isMystery;
        if (isFlip || isMystery)
            ShowFace(isMystery ? CardType.Mystery : CardType.Flip);
        gold_item.SetSprite(goldPieceCount);
        SetLock(lockID, isLevelDesign);

        if (!isLevelDesign)
        {
            if (lockID > 0)
                CoreManager.Ins.lockedCard.Add(this);
            if (goldPieceCount > 0)
                CoreManager.Ins.goldCards.Add(this);
            SetPressable(false);
        }

        Node.TweenLocalMove(localPos, DealSeconds).Eased(Ease.InQuad).Then(() =>
        {
            originPosition = Node.Position;
            SetPressable(true);
        });
        SetSortingOrderOnUnSelect();
    }

    /// <summary>Shows the card as selected, leaning away from a neighbour that it has on one side only.</summary>
    public void OnSelected(bool isBlockedLeft, bool isBlockedRight)
    {
        if (isSelected)
            return;
        Feedback.Play(SoundId.SelectCard_1);
        Feedback.Light();
        isSelected = true;
        TurnFaceUp(null);
        cardBg.TweenLocalMoveX(isBlockedLeft == isBlockedRight ? 0 : isBlockedLeft ? Lean : -Lean, LeanSeconds);
        cardOutline.Node.Active = true;
    }

    /// <param name="willFlip">Whether the card is to end face down.</param>
    public void UnSelect(bool willFlip)
    {
        isSelected = false;
        if (willFlip)
            StartRoutine(TurnDownAndSettle());
        else
            Settle();
    }

    /// <summary>
    /// Turns the card over. During a turn it starts no other, but the completion still comes when that one ends.
    /// </summary>
    public void FlipCard(Action? onCompleted)
    {
        afterFlip += onCompleted;
        if (isFlipping)
            return;
        (isFlipping, isFlipped) = (true, !isFlipped);
        SetPressable(false);
        cardBg.Sequence()
            .Append(cardBg.TweenScaleX(0, HalfFlipSeconds).Then(() => ShowFace(isFlipped ? cardType : CardType.Flip)))
            .Append(cardBg.TweenScaleX(VisualScale, HalfFlipSeconds))
            .Then(() =>
            {
                SetPressable(true);
                isFlipping = false;
                (var completions, afterFlip) = (afterFlip, null);
                completions?.Invoke();
            });
    }

    /// <summary>Calls back once the card lies face up and still, which any but a flip card does at once.</summary>
    public void TurnFaceUp(Action? onCompleted)
    {
        if (isFlipping || (linkedData.isFlipCard && !isFlipped))
            FlipCard(() => TurnFaceUpIfWanted(onCompleted));
        else
            onCompleted?.Invoke();
    }

    public void BackToOriginPosition()
    {
        SetPressable(true);
        Travel(originPosition, ReturnSeconds).Then(SetSortingOrderOnUnSelect);
    }

    public void ShakeWarning()
    {
        if (isShaking)
            return;
        Feedback.Play(SoundId.BlockCard);
        isShaking = true;
        shaker.TweenShake(ShakeSeconds, new Vector2(0.1f, 0), vibrato: 50, randomness: 90).Then(() => isShaking = false);
    }

    public void StartShuffle()
    {
        cardShadow.Node.Active = false;
        cardImage.KillTweens();
        cardImage.Color = Color.White;
        Travel(Vector3.Zero, ShuffleSeconds).Eased(Ease.InBack);
    }

    public void SetupAfterShuffle(CardType type)
    {
        cardType = type;
        linkedData.type = (int)type;
        ShowFace(ShownFace);
        ClearRelations();
        SetActiveLockIcon(LockID > 0);

        // A journey's tint belongs to the type, which has just moved.
        normalColor = Color.White;
        SetNormalColor();

        Travel(originPosition, ShuffleSeconds).Eased(Ease.OutBack).Then(() =>
        {
            SetPressable(true);
            cardShadow.Node.Active = true;
            FindRelations();
            SetBlocked();
        });
    }

    /// <summary>The turn that just ended may have been one that put the card face down.</summary>
    private void TurnFaceUpIfWanted(Action? onCompleted)
    {
        if (isSelected || IsTaken)
            TurnFaceUp(onCompleted);
        else
            onCompleted?.Invoke();
    }

    private IEnumerator<Wait> TurnDownAndSettle()
    {
        yield return Wait.Until(() => !isFlipping);
        if (isSelected || IsTaken)
            yield break;
        if (isFlipped)
            FlipCard(null);
        Settle();
    }

    private void Settle()
    {
        cardBg.TweenLocalMoveX(0, LeanSeconds);
        SetSortingOrderOnUnSelect();
        cardOutline.Node.Active = false;
    }

    private Tween Travel(Vector3 to, float seconds)
    {
        travel?.Kill();
        return travel = Node.TweenMove(to, seconds);
    }
}
