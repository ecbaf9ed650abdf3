namespace LanternPairs.Game.Board.Levels;

/// <summary>The root of the level-design test scene's board: one level exactly as it is written, on its grid.</summary>
/// <param name="input">Disabled until the cards have landed, since a card has no place to return to before.</param>
public sealed class LevelDesignBoard(LevelData level, InputManager_LD input) : Component
{
    /// <summary>Beneath the shadow of every card.</summary>
    private const int GridOrder = -20000;

    public static LevelDesignBoard Build(LevelData level)
    {
        var input = new InputManager_LD { Enabled = false };
        return new Node("Board").With(new CardTable(), input).Add(new LevelDesignBoard(level, input));
    }

    protected override void Start()
    {
        var (columns, rows) = level.LevelSize;
        CameraController.Ins.SetCameraViewSize(columns, rows, level.listCardLayer.Count, Node);
        DebugGridUtils.DrawTable(columns, rows, Node.Position, Card.Size.WithZ());
        var grid = World.Scenes.Find<DebugLines>()!;
        (grid.Color, grid.SortingOrder) = (Palette.PaleGold, GridOrder);

        foreach (var (index, written) in level.listCardLayer.Index())
        {
            var layer = CardLayer.Build(Node, index);
            written.listCard.ForEach(data => layer.Deal(data, faceShift: 0, isLevelDesign: true));
        }

        var cards = Node.Get<CardTable>()!.Cards;
        cards.ForEach(card => card.FindRelations());
        cards.ForEach(card => card.SetBlocked());
        After(Card.DealSeconds, () => input.Enabled = true);
    }
}
