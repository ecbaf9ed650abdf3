namespace LanternPairs.Game.Board.Input;

/// <summary>
/// What the play input and the level-design input share: finding the pressed card, dragging it, and dropping it.
/// </summary>
public abstract class CardInput<T> : Singleton<T>
    where T : CardInput<T>, new()
{
    /// <summary>In world units.</summary>
    private const float DragThreshold = 0.1f;

    public Card? selectingCard;

    /// <summary>A drag is armed: moving far enough starts it.</summary>
    public bool startDrag;
    public bool isDragging;

    /// <summary>The sides on which the pressed card has a neighbour, for its lean.</summary>
    protected bool isBlockedLeft, isBlockedRight;

    private Vector2 originPos;

    protected static Pointer Pointer => World.Pointer;
    private static Vector2 PointerInWorld => World.MainCamera!.ScreenToWorld(Pointer.Position).XY;

    /// <summary>The card of the highest layer under the pointer; among equals, the later hit.</summary>
    protected static Card? CardUnderPointer() =>
        World.Physics.OverlapPoint(PointerInWorld, Card.cardLayer)
            .Select(collider => collider.Node.Get<Card>()!).OrderBy(card => card.layer).LastOrDefault();

    /// <summary>Takes the selected card and its partner off the board.</summary>
    protected abstract void Collect(Card selected, Card partner);

    /// <summary>A card that is not free was pressed or dropped on.</summary>
    protected virtual void Refuse(Card card) => card.ShakeWarning();

    /// <summary>Collects the selected card with another, if that one matches it.</summary>
    protected bool TryPairWith(Card partner)
    {
        if (selectingCard is not { } selected || selected.cardType != partner.cardType)
            return false;
        (isDragging, selectingCard) = (false, null);
        Collect(selected, partner);
        return true;
    }

    protected void ArmDrag() => (startDrag, originPos) = (true, PointerInWorld);

    /// <summary>Starts an armed drag, and keeps the dragged card under the pointer.</summary>
    protected void FollowDrag()
    {
        // A very short tap is over before its drag is armed.
        startDrag &= Pointer.IsDown;
        if (selectingCard is not { } card)
            return;
        if (startDrag && Vector2.Distance(PointerInWorld, originPos) > DragThreshold)
        {
            (startDrag, isDragging) = (false, true);
            card.OnSelected(false, false);
            card.SetSortingOrderOnDrag();
        }
        if (isDragging)
            card.Node.Position = PointerInWorld.WithZ();
    }

    /// <summary>Ends a drag: the card is collected with a free partner beneath it, or flies back and stays selected.</summary>
    /// <returns>Whether a pair was collected.</returns>
    protected bool Drop(Card dragged)
    {
        isDragging = false;
        dragged.Node.Position = PointerInWorld.WithZ();
        var target = dragged.CheckOtherLayer();
        if (target is { IsSelectable: true })
            return TryPairWith(target);
        if (target is not null)
            Refuse(target);
        dragged.BackToOriginPosition();
        return false;
    }

    protected void EndSelection(bool turnDown)
    {
        if (selectingCard is not { } card)
            return;
        if (isDragging)
            card.BackToOriginPosition();
        card.UnSelect(turnDown && card.linkedData.isFlipCard);
        (isDragging, selectingCard) = (false, null);
    }
}
