namespace LanternPairs.Game.Board.Cards;

/// <summary>Whoever collects a pair; the cards report to it as they fly.</summary>
public interface ICollector
{
    /// <summary>From the left card, as the flight begins.</summary>
    void OnPairLeaves(Card left);

    /// <summary>From the left card, as the two touch.</summary>
    void OnPairMeets(Card left, Vector3 meetingPoint);

    /// <summary>From each card, as its flight ends. Both end in the same frame.</summary>
    void OnCardLands(Card card, bool isOnLeft, Vector3 meetingPoint, Vector3 endPoint);
}

// How a pair leaves the board, and how a card comes back.
public sealed partial class Card
{
    private const float SwingOut = 0.75f;
    private const float SwingSeconds = 0.25f;
    private const float VanishSeconds = 0.2f;
    private const float VanishedScale = 0.5f;
    private const float VanishedAlpha = 0.3f;
    private const float UndoSeconds = 0.25f;
    private const int RightCardOrder = LiftedOrder + 600;

    /// <summary>Cards nearer than this in x count as standing one above the other.</summary>
    private const float SameColumn = 0.1f;

    private Ease step1Curved = null!;
    private Ease step2Curved = null!;
    private float step2_veloc;

    /// <summary>Kept with the template beside the speed of the closing step; the flight's first step is timed instead.</summary>
    public float step1_veloc;

    /// <summary>Puts both cards out of play at once, and is over when they lie face up.</summary>
    /// <returns>Whether they are ready to fly; to be asked until it holds.</returns>
    public static Func<bool> TakePair(Card card1, Card card2)
    {
        foreach (var card in (ReadOnlySpan<Card>)[card1, card2])
        {
            card.IsTaken = true;
            card.SetPressable(false);
            card.UnSelect(willFlip: false);
        }

        bool isTurned = false;
        card1.TurnFaceUp(null);
        card2.TurnFaceUp(() => isTurned = true);
        return () => isTurned;
    }

    /// <summary>Sends both cards to their meeting point.</summary>
    /// <param name="onComplete">Runs when the first card has landed.</param>
    public static void FlyPair(Card card1, Card card2, ICollector collector, Action? onComplete)
    {
        var (from1, from2) = (card1.Node.Position, card2.Node.Position);
        var meetingPoint = (from1 + from2) / 2;
        bool firstIsLeft = Math.Abs(from1.X - from2.X) < SameColumn || from1.X < meetingPoint.X;

        // One time for both, or two cards of one column would land in different frames and leave an odd board between.
        float closingWay = meetingPoint.X - (firstIsLeft ? from1 : from2).X + SwingOut - Size.X / 2;
        float closingSeconds = closingWay / card1.step2_veloc;
        card1.OnCollect(meetingPoint, firstIsLeft, closingSeconds, collector, onComplete);
        card2.OnCollect(meetingPoint, !firstIsLeft, closingSeconds, collector, null);
    }

    public void SetupAfterUndo(Action? onComplete)
    {
        (IsTaken, hasLeft, isFlipping, isFlipped) = (false, false, false, false);
        Node.Position = originPosition;
        Node.Active = true;
        SetPressable(true);
        cardImage.Color = normalColor;
        cardShadow.Node.Active = true;
        SetSortingOrderOnUnSelect();
        if (linkedData.isFlipCard || faceTheme != DataManager.Record.cardThemeSet_ID)
            SetNewTheme();
        Node.TweenScale(1, UndoSeconds).Then(onComplete);

        ClearRelations();
        IsBlockOnLayer(out _, out _);
        foreach (var other in table.Cards.Where(other => CanLink(other) && CardTable.Covers(this, other)))
            Link(backLayer_cards, other, other.frontLayer_cards);
        foreach (var other in Involved())
        {
            other.SetBlocked();
            other.HideMystery();
        }
        CoreManager.Ins.listCard.Add(this);
    }

    private void OnCollect(Vector3 targetPos, bool isOnLeft, float closingSeconds, ICollector collector, Action? onComplete)
    {
        cardImage.KillTweens();
        cardImage.Color = Color.White;
        cardImage.SortingOrder = isOnLeft ? LiftedOrder : RightCardOrder;
        cardOutline.Node.Active = hintHighlight.Node.Active = cardShadow.Node.Active = false;
        SetPressable(false);

        hasLeft = true;
        foreach (var freed in UpdateInvolvedCardsOnCollect().Where(card => card.IsSelectable))
            freed.ShowMystery();
        if (isOnLeft)
            collector.OnPairLeaves(this);

        float outward = isOnLeft ? -1 : 1;
        var waypoint = targetPos with { X = Node.Position.X + SwingOut * outward };
        var end = targetPos + Vector3.UnitX * outward * Size.X / 2;
        travel?.Kill();
        travel = Node.Sequence()
            .Append(Node.TweenMove(waypoint, SwingSeconds).Eased(step1Curved))
            .Append(
                Node.TweenMove(end, closingSeconds).Eased(step2Curved).Then(isOnLeft ? () => Meet(targetPos, collector) : null))
            .Append(Node.TweenScale(VanishedScale, VanishSeconds))
            .Join(Node.TweenMoveX(targetPos.X + outward * Size.X / 4, VanishSeconds))
            .Join(cardImage.TweenAlpha(VanishedAlpha, VanishSeconds))
            .Then(() =>
            {
                collector.OnCardLands(this, isOnLeft, targetPos, end);
                onComplete?.Invoke();
                Node.Active = false;
            });
    }

    private void Meet(Vector3 meetingPoint, ICollector collector)
    {
        Feedback.Play(SoundId.Combo_1);
        VibrationManager.Ins.Vibrate(HapticKind.MediumImpact);
        collector.OnPairMeets(this, meetingPoint);
        ParticlePoolConroller.Ins.PlayParticle((Particle_ID)DataManager.Record.matchingVFX_ID, meetingPoint.XY);
    }
}
