namespace LanternPairs.Game.Board.Cards;

/// <summary>The key that flies from a collected key pair to its lock.</summary>
public sealed class KeyItem(SpriteRenderer keySprite) : Component
{
    private const float FlyingScale = 0.3f;
    private const float ShrinkSeconds = 0.35f;
    private const float FlightSeconds = 0.3f;

    /// <summary>Free for a path that remembers where the key last was; the straight flight has no use for it.</summary>
    public Vector2 prevPos;

    public static KeyItem Build()
    {
        var sprite = new SpriteRenderer { PixelsPerUnit = 105, SortingOrder = 25000 };
        return new Node(nameof(KeyItem)) { LocalScale = new Vector3(0.65f) }.With(sprite).Add(new KeyItem(sprite));
    }

    /// <summary>The waypoints and handles of a curve that swings out to one side.</summary>
    public static Vector3[] CreatePath(Vector3 startPosition, Vector3 endPosition, bool isOnleft)
    {
        var side = Vector3.UnitX * Card.Size.X * (isOnleft ? -1 : 1);
        var rise = Vector3.UnitY * (endPosition.Y - startPosition.Y);
        var middle = startPosition + 2 * side + rise / 2;
        return [middle, startPosition + side, middle - rise / 6, endPosition, middle + rise / 6, endPosition + side];
    }

    public void SetupSprite(int key_ID) => keySprite.Sprite = ResourceManager.Ins.GetKeySprite(key_ID);

    public void MoveToLock(Card targetCard)
    {
        // The picture's bit points down.
        var way = targetCard.lock_transform.Position - Node.Position;
        Node.Angle = 180 - float.RadiansToDegrees(MathF.Atan2(way.X, way.Y));
        Node.TweenScale(FlyingScale, ShrinkSeconds).Then(() =>
            Node.TweenMove(targetCard.lock_transform.Position, FlightSeconds).Then(() =>
            {
                keySprite.Enabled = false;
                CoreManager.Ins.UnlockCard(targetCard);
            }));
    }
}
