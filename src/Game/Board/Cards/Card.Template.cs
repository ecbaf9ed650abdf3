/*
 * Builds a card's node tree and gives its parts their sprites. Build wires the tree and returns a
 * card that has no sprites yet. InitCard then calls Dress for the surroundings and sets the face
 * separately; SetNewTheme repeats both when the card set changes. The renderers made here are the
 * fields that the rest of the class recolours, reorders and hides.
 */
using LanternPairs.Engine.Physics;

namespace LanternPairs.Game.Board.Cards;

public sealed partial class Card
{
    /// <summary>A tile's top face is 160 pixels wide in its sprite.</summary>
    private const float TilePixelsPerUnit = 160 * VisualScale / 0.6f;
    /// <summary>
    /// Above a lifted card at 20000 and the right card of a flying pair at 20600.
    /// </summary>
    private const int HandOrder = 30000;

    /// <summary>A face leaves this much of its sprite empty, which adds up on a full board.</summary>
    public static readonly Borders TileBlank = new(Left: 18, Top: 18, Right: 0, Bottom: 0);

    /// <summary>
    /// InitCard must follow once the node is under a CardTable; it throws without one.
    /// </summary>
    public static Card Build()
    {
        // FlyPair divides the closing distance by card1's step2_veloc, so it must stay above zero.
        var card = new Card
        {
            step1Curved = Ease.Curve(2.2f, 0),
            step2Curved = Ease.Curve(0.2f, 2.2f),
            step1_veloc = 7,
            step2_veloc = 7,
            duration = 0.3f,
            strength = 0.1f,
            vibrato = 50,
            randomNess = 90,
        };
        // Root, shaker and cardBg are separate levels because travel, shake and lean each move
        // their own node. The lock target hangs from the root, outside the shaker.
        new Node(nameof(Card)).With(
            card,
            card.col2D = new BoxCollider { Size = Size, Layer = cardLayer },
            new Node().As(out card.shaker).With(
                new Node { LocalScale = new Vector3(VisualScale) }.As(out card.cardBg).With(
                    Part(out card.cardShadow),
                    Part(out card.cardAnim_obj).Hidden(),
                    Part(out card.cardImage),
                    Part(out card.hintHighlight).Hidden(),
                    Part(out card.cardOutline).Hidden().With(Part(out card.greenFill)),
                    Part(out card.lock_sprite).Hidden(),
                    Part(out card.gold_sprite).Hidden().With(card.gold_item = new GoldItem(card, card.gold_sprite)))),
            new Node { LocalPosition = new Vector3(0, -0.23f, 0) }.As(out card.lock_transform),
            new Node { LocalPosition = new Vector3(0.3f, -0.5f, 0), LocalScale = new Vector3(VisualScale) }
                .With(card.handAnim = new SpriteRenderer { PixelsPerUnit = TilePixelsPerUnit, SortingOrder = HandOrder })
                .With(new Bob(new Vector2(0.08f, -0.12f), period: 0.9f))
                .Hidden());
        // Comes after the tree, which assigns lock_transform through As.
        card.lock_transform.Add(
            card.unlock_vfx = new ParticleEmitter(World.Shared<Effects>().Unlock) { SortingOrder = HandOrder });
        card.cardImage.Blank = TileBlank;
        card.greenFill.Alpha = 0.45f;
        return card;
    }

    /// <summary>
    /// At about 130.7 pixels per unit, 160 pixels make 1.22 units, which cardBg's scale of 0.49
    /// brings to 0.6.
    /// </summary>
    private static Node Part(out SpriteRenderer renderer) =>
        new Node().With(renderer = new() { PixelsPerUnit = TilePixelsPerUnit });

    /// <summary>Takes everything but the face from the current card set, whose one texture then draws the whole board.</summary>
    private void Dress()
    {
        cardShadow.Sprite = BoardSprite("shadow");
        cardAnim_obj.Sprite = BoardSprite("halo");
        hintHighlight.Sprite = BoardSprite("hint");
        cardOutline.Sprite = BoardSprite("outline");
        greenFill.Sprite = BoardSprite("fill");
        handAnim.Sprite = BoardSprite("hand");
        gold_item.SetLooks([BoardSprite("plate-3"), BoardSprite("plate-2"), BoardSprite("plate-1")]);
    }

    /// <summary>
    /// Reads isLevelDesign, so InitCard stores that before it calls Dress.
    /// </summary>
    private Sprite BoardSprite(string name) => ResourceManager.Ins.GetBoardSprite(name, isLevelDesign);

    /// <summary>
    /// Obtained through Shared, so the cards of one world use a single style object.
    /// </summary>
    private sealed class Effects
    {
        public ParticleStyle Unlock { get; } = Sparkles.Golden with
        {
            Sprites = [Sprite.Named("ui/fx-shard"), Sprite.Named("ui/fx-spark"), Sprite.Named("ui/fx-star")],
            Burst = 18,
            Speed = (1.2f, 3),
            Drag = 2.5f,
            Gravity = new Vector2(0, -2.5f),
            Width = (0.14f, 0.28f),
        };
    }
}
