using LanternPairs.Engine.Physics;

namespace LanternPairs.Game.Board.Cards;

/// <summary>One tile of the board. This file holds what it is, and whether it is free.</summary>
public sealed partial class Card : Component
{
    /// <summary>A card's width and height in world units, and one cell of the grid.</summary>
    public static readonly Vector2 Size = new(0.6f, 0.75f);

    /// <summary>The physics layer of the cards.</summary>
    public const int cardLayer = 1;

    /// <summary>The share of a dragged card, about its centre, that counts for a drop.</summary>
    private const float DropArea = 0.45f;

    public readonly List<Card> frontLayer_cards = [];
    public readonly List<Card> backLayer_cards = [];
    public readonly List<Card> adj_left_cards = [];
    public readonly List<Card> adj_right_cards = [];

    public int layer;

    /// <summary>After the face shift and any shuffle.</summary>
    public CardType cardType;
    public CardData linkedData = new();

    private CardTable table = null!;
    private BoxCollider col2D = null!;

    /// <summary>The card has let go of the others, from the start of its flight until an undo.</summary>
    private bool hasLeft;

    /// <summary>Part of an accepted pair, from that moment until an undo.</summary>
    public bool IsTaken { get; private set; }

    public bool IsSelectable => IsExposed && !IsLocked && !IsGold;
    public bool IsBlockFrontLayer => frontLayer_cards.Count > 0;
    public bool IsBlockLeftAndRight => adj_left_cards.Count > 0 && adj_right_cards.Count > 0;
    public bool IsGold => gold_item.Node.Active;
    public bool IsLocked => lock_sprite.Node.Active;
    public int LockID => linkedData.lockID;
    public bool IsSelecting => isSelected;
    public Node CardTF => Node;

    /// <summary>Nothing lies on it and it is not hemmed in; a lock or a plate may still hold it.</summary>
    private bool IsExposed => !IsBlockFrontLayer && !IsBlockLeftAndRight;

    /// <summary>The place in the grid, in cells; half cells occur.</summary>
    public Vector2 GetIntCoord() => linkedData.position / Size;

    /// <summary>Links the cards that lie on this one, and gives their records.</summary>
    public void CheckFrontLayer(out List<CardData> parentsData)
    {
        foreach (var other in table.Cards)
        {
            if (CanLink(other) && CardTable.Covers(other, this))
                Link(frontLayer_cards, other, other.backLayer_cards);
        }
        parentsData = frontLayer_cards.ConvertAll(card => card.linkedData);
    }

    /// <summary>Links the neighbours of the same layer, and tells whether there are some on both sides.</summary>
    public bool IsBlockOnLayer(out bool isBlockLeft, out bool isBlockedRight)
    {
        foreach (var other in table.Cards)
        {
            if (!CanLink(other) || !CardTable.AreNeighbours(other, this))
                continue;
            if (other.linkedData.position.X < linkedData.position.X)
                Link(adj_left_cards, other, other.adj_right_cards);
            else
                Link(adj_right_cards, other, other.adj_left_cards);
        }
        (isBlockLeft, isBlockedRight) = (adj_left_cards.Count > 0, adj_right_cards.Count > 0);
        return isBlockLeft && isBlockedRight;
    }

    /// <summary>Links everything that the free test looks at.</summary>
    public void FindRelations()
    {
        CheckFrontLayer(out _);
        IsBlockOnLayer(out _, out _);
    }

    /// <summary>The card of the same type under this dragged one, a free one if there is any. Leaves the collider off.</summary>
    public Card? CheckOtherLayer()
    {
        SetPressable(false);
        var matches = World.Physics.OverlapArea(Rect.Around(Node.Position.XY, Size * DropArea), cardLayer)
            .Select(collider => collider.Node.Get<Card>()!).Where(card => card.cardType == cardType).ToList();
        return matches.FindLast(card => card.IsSelectable) ?? matches.FirstOrDefault();
    }

    /// <summary>Takes this card out of the relations of those beneath and beside it, and returns them.</summary>
    public List<Card> UpdateInvolvedCardsOnCollect()
    {
        foreach (var beneath in backLayer_cards)
        {
            beneath.frontLayer_cards.Remove(this);
            beneath.RemoveParentData(linkedData.CardId);
        }
        adj_left_cards.ForEach(left => left.adj_right_cards.Remove(this));
        adj_right_cards.ForEach(right => right.adj_left_cards.Remove(this));

        var involved = Involved();
        involved.ForEach(card => card.SetBlocked());
        return involved;
    }

    public void RemoveParentData(int parentIndex)
    {
        int at = linkedData.parentDatas.FindIndex(parent => parent.CardId == parentIndex);
        if (at >= 0)
            linkedData.parentDatas.RemoveAt(at);
    }

    /// <summary>Breaks one piece of the plate if the card lies open; a lock does not stop that.</summary>
    /// <returns>Whether a piece broke.</returns>
    public bool BreakGold()
    {
        if (!IsExposed || !IsGold)
            return false;
        gold_item.OnBrokeGold();
        return true;
    }

    public void RevertGold()
    {
        if (Node.Active)
            gold_item.OnUndo();
    }

    private List<Card> Involved() => [.. backLayer_cards, .. adj_left_cards, .. adj_right_cards];

    private bool CanLink(Card other) => !hasLeft && !other.hasLeft;

    private void Link(List<Card> mine, Card other, List<Card> theirs)
    {
        if (!mine.Contains(other))
            mine.Add(other);
        if (!theirs.Contains(this))
            theirs.Add(this);
    }

    private void ClearRelations()
    {
        frontLayer_cards.Clear();
        backLayer_cards.Clear();
        adj_left_cards.Clear();
        adj_right_cards.Clear();
    }

    private void SetPressable(bool isPressable) => col2D.Enabled = isPressable && !IsTaken;
}
