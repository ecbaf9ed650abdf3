/*
 * Lets a designer try out a level by pressing and dragging cards. Update handles the press, then
 * the release, then the drag; a matching pair goes from TryPairWith through Collect to
 * OnCollectCards, which sends both cards flying and names this class as their collector. Of the
 * collector's calls, just the one for a leaving pair has an effect: it opens a lock.
 */
namespace LanternPairs.Game.Board.Input;

/// <summary>The pointer of the level-design test scene: it selects, drags and collects, with no rules engine behind it.</summary>
public sealed class InputManager_LD : CardInput<InputManager_LD>, IUpdatable, ICollector
{
    /// <summary>Every card of the scene, in the order dealt.</summary>
    public readonly List<Card> listCard = [];

    public void Update()
    {
        if (Pointer.WasPressed && !isDragging && CardUnderPointer() is { } pressed)
            Press(pressed);
        if (Pointer.WasReleased && selectingCard is { } selected)
            Release(selected);
        FollowDrag();
    }

    public IEnumerator<Wait> SelectCard(Card card)
    {
        if (TryPairWith(card))
            yield break;
        UnSelectCard();
        selectingCard = card;

        yield return Wait.NextFrame;
        // FollowDrag disarms this again if the pointer is already up.
        ArmDrag();
    }

    /// <summary>A flip card stays face up.</summary>
    public void UnSelectCard() => EndSelection(turnDown: false);

    public IEnumerator<Wait> OnCollectCards(Card card1, Card card2)
    {
        var isReady = Card.TakePair(card1, card2);
        // The test is tried at once, so a pair that is ready flies without losing a frame.
        if (!isReady())
            yield return Wait.Until(isReady);
        Card.FlyPair(card1, card2, this, null);
    }

    public void UnlockCard(int lockId) => listCard.Find(card => card.LockID == lockId)?.SetLock(0, isLevelDesign: true);

    void ICollector.OnPairLeaves(Card left)
    {
        // A pair of Key_3 has the value 72 and opens lock 72 % 10 + 1 = 3. Other types give 0,
        // which would match a card whose record has no lock.
        if (left.cardType.IsKey)
            UnlockCard(left.cardType.LockOpened);
    }

    void ICollector.OnPairMeets(Card left, Vector3 meetingPoint) { }

    void ICollector.OnCardLands(Card card, bool isOnLeft, Vector3 meetingPoint, Vector3 endPoint) { }

    /// <summary>
    /// The cards are copied once, so the boards must be dealt before this runs.
    /// </summary>
    protected override void Start() => listCard.AddRange(World.Scenes.FindAll<CardTable>().SelectMany(table => table.Cards));

    protected override void Collect(Card selected, Card partner) => StartRoutine(OnCollectCards(selected, partner));

    /// <summary>
    /// Pressing the selected card unselects it at once, not on release. If the fresh neighbour
    /// search finds cards on both sides, the press does nothing.
    /// </summary>
    private void Press(Card card)
    {
        if (card == selectingCard)
        {
            UnSelectCard();
        }
        else if (!card.IsSelectable)
        {
            Refuse(card);
        }
        else if (!card.IsBlockOnLayer(out bool left, out bool right))
        {
            StartRoutine(SelectCard(card));
            (isBlockedLeft, isBlockedRight) = (left, right);
        }
    }

    private void Release(Card card)
    {
        // After a collected pair there is no selection left to show; a card that flew back goes on
        // to be shown as selected.
        if (isDragging && Drop(card))
            return;
        startDrag = false;
        card.OnSelected(isBlockedLeft, isBlockedRight);
        card.SetSortingOrderOnUnSelect();
    }
}
