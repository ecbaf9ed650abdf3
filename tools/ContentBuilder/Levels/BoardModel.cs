/*
 * Plays a board by counting neighbours instead of searching for them. The constructor finds once
 * which cards each one covers or stands beside; Reset then sets the counters for a full board, and
 * Collect lowers those around the two cards taken. Review moves a card into the free list once
 * nothing holds it. An instance holds one game at a time, and Reset starts it again.
 */
using LanternPairs.Game.Board.Levels;

namespace LanternPairs.ContentBuilder.Levels;

/// <summary>
/// The rules of the board without a scene, quick enough for millions of games. A card is its index in the list.
/// </summary>
public sealed class BoardModel
{
    private readonly IReadOnlyList<PlacedCard> cards;
    private readonly Place[] places;
    /// <summary>
    /// Chosen once, in the constructor, whereas Reset reads locks and plates afresh. Cards must
    /// therefore have theirs before the model is built, or Collect will pass them over.
    /// </summary>
    private readonly Place[] obstructed;
    private readonly List<int> free = [];

    public BoardModel(IReadOnlyList<PlacedCard> cards)
    {
        this.cards = cards;
        places = [.. cards.Select((_, index) => new Place(index))];
        obstructed = [.. places.Where(place => cards[place.Index].Data is { lockID: > 0 } or { goldPieceCount: > 0 })];
        foreach (var place in places)
        {
            var slot = cards[place.Index].Slot;
            place.Below = Array.FindAll(places, other => slot.Covers(cards[other.Index].Slot));
            place.Left = Array.FindAll(places, other => cards[other.Index].Slot.IsLeftOf(slot));
            place.Right = Array.FindAll(places, other => slot.IsLeftOf(cards[other.Index].Slot));
        }

        Reset();
    }

    /// <summary>
    /// This is the live list, not a snapshot: Collect removes and appends, so read both picks
    /// before calling it.
    /// </summary>
    public IReadOnlyList<int> Free => free;

    public int CardsLeft { get; private set; }

    public int TypeOf(int card) => cards[card].Data.type;

    public bool IsFree(int card) => places[card].IsFree;

    /// <summary>Whether the card is on the board, uncovered and not hemmed in; it may still have a lock or a plate.</summary>
    public bool IsOpen(int card) => places[card].IsOpen;

    /// <summary>Brings back the deal.</summary>
    public void Reset()
    {
        foreach (var place in places)
        {
            var data = cards[place.Index].Data;
            (place.IsTaken, place.IsFree, place.Lock, place.Pieces) = (false, false, data.lockID, data.goldPieceCount);
            (place.Above, place.OnLeft, place.OnRight) = (0, place.Left.Length, place.Right.Length);
        }

        // A separate pass, since the loop above zeroes Above and would wipe out counts already
        // raised. Review has to wait for the finished counts.
        foreach (var place in places)
        {
            Array.ForEach(place.Below, below => below.Above++);
        }

        free.Clear();
        Array.ForEach(places, Review);
        CardsLeft = places.Length;
    }

    /// <summary>Takes two free cards, then opens their lock and breaks a piece off every plate that now lies open.</summary>
    public void Collect(int first, int second)
    {
        // Both cards must be free and different. Nothing checks this, and taking a card twice
        // would lower its neighbours' counters twice.
        Take(places[first]);
        Take(places[second]);
        int opened = ((CardType)TypeOf(first)).LockOpened;
        foreach (var place in obstructed)
        {
            if (place.Lock == opened)
            {
                place.Lock = 0;
            }

            // Runs after both cards are gone, so a plate they have just uncovered loses a piece at
            // once: 2 pieces become 1 now and 0 with the next pair. A lock does not prevent this,
            // as IsOpen ignores it.
            if (place.Pieces > 0 && place.IsOpen)
            {
                place.Pieces--;
            }

            Review(place);
        }
    }

    private void Take(Place place)
    {
        (place.IsTaken, place.IsFree) = (true, false);
        free.Remove(place.Index);
        CardsLeft--;
        foreach (var below in place.Below)
        {
            below.Above--;
            Review(below);
        }

        foreach (var left in place.Left)
        {
            left.OnRight--;
            Review(left);
        }

        foreach (var right in place.Right)
        {
            right.OnLeft--;
            Review(right);
        }
    }

    /// <summary>
    /// Only ever adds. Within a game the counters, locks and pieces only fall, so a free card stays
    /// free until taken. The IsFree test keeps it from being listed twice.
    /// </summary>
    private void Review(Place place)
    {
        if (place is { IsFree: false, IsOpen: true, Lock: 0, Pieces: 0 })
        {
            place.IsFree = true;
            free.Add(place.Index);
        }
    }

    private sealed class Place(int index)
    {
        public readonly int Index = index;
        public Place[] Below = [], Left = [], Right = [];
        public int Above, OnLeft, OnRight, Lock, Pieces;
        public bool IsTaken, IsFree;

        /// <summary>
        /// One clear side is enough: with a neighbour on each side a card is shut, and taking
        /// either opens it if nothing lies above.
        /// </summary>
        public bool IsOpen => !IsTaken && Above == 0 && (OnLeft == 0 || OnRight == 0);
    }
}
