namespace LanternPairs.Game.Board.Cards;

/// <summary>One layer of the board; its cards are its children.</summary>
public sealed class CardLayer : Component
{
    /// <summary>How far from its place a card begins its deal, in world units.</summary>
    private const float DealDistance = 4;

    /// <summary>Each layer sits this far from the one beneath, which is the thickness of a tile.</summary>
    private static readonly Vector3 Step = new(-0.06f, 0.07f, 0);

    /// <summary>Cards fly in towards this point, which is off the grid so that the middle card has a direction too.</summary>
    private static readonly Vector2 DealFocus = new(0, -0.1f);

    private readonly List<Card> listCard = [];

    public int layer_index;

    /// <summary>The layer's extent in cells. Play does not read it: the level gives the size.</summary>
    public GridSize size;

    public IReadOnlyList<Card> ListCard => listCard;
    public Node layerTF => Node;

    public static CardLayer Build(Node boardRoot, int index)
    {
        var layer = boardRoot.Add(new Node(nameof(CardLayer))).Add(new CardLayer());
        layer.Node.MoveFirst();
        layer.InitLayer(index);
        return layer;
    }

    public void InitLayer(int index)
    {
        layer_index = index;
        Node.LocalPosition = Step * index;
    }

    /// <summary>Makes the card of a record, links the two, and flies it in from outside.</summary>
    public Card Deal(CardData data, int faceShift, bool isLevelDesign)
    {
        var outward = data.position - DealFocus;
        outward = outward.Length() > 1e-5f ? Vector2.Normalize(outward) : Vector2.Zero;

        var card = Card.Build();
        Node.Add(card.Node).LocalPosition = (data.position + outward * DealDistance).WithZ();
        card.InitCard(
            data.position.WithZ(), layer_index, (CardType)data.type, isLevelDesign, faceShift,
            data.lockID, data.isFlipCard, data.isMystery, data.goldPieceCount);
        AddCardToLayer(card);
        card.linkedData = data;
        data.type = (int)card.cardType;
        return card;
    }

    public void AddCardToLayer(Card card)
    {
        if (listCard.Contains(card))
            Log.Error("LAYER HAS CONTAINED CARD!!!");
        else
            listCard.Add(card);
    }

    public void DeleteCardFromLayer(Card card)
    {
        if (listCard.Remove(card))
            Discard(card);
        else
            Log.Error("LAYER DOESN'T CONTAIN CARD!!!");
    }

    public void ClearAllCards()
    {
        listCard.ForEach(Discard);
        listCard.Clear();
    }

    private void Discard(Card card)
    {
        Node.GetInParents<CardTable>()?.Cards.Remove(card);
        card.Node.DestroyNow();
    }
}
