namespace LanternPairs.Game.Board.Levels;

/// <summary>
/// What a card is. The tens are the suit and the units the number; two cards match when their values are equal.
/// </summary>
public enum CardType
{
    None = -1,
    Num1 = 0, Num2, Num3, Num4, Num5, Num6, Num7, Num8, Num9,
    Bamboo1 = 10, Bamboo2, Bamboo3, Bamboo4, Bamboo5, Bamboo6, Bamboo7, Bamboo8, Bamboo9,
    Dot1 = 20, Dot2, Dot3, Dot4, Dot5, Dot6, Dot7, Dot8, Dot9,
    Wind1 = 30, Wind2, Wind3, Wind4,
    Dragon1 = 40, Dragon2, Dragon3,
    FLOWER = 50,
    CHINA_SYMBOL = 60,
    Key_1 = 70, Key_2, Key_3, Key_4, Key_5, Key_6, Key_7,

    // Faces that a card can show, never its own type.
    Flip = 80, Mystery, Gold,
}

public static class CardTypes
{
    public const int LockCount = 7;

    /// <summary>The suits and the two groups: every type but the keys and the special faces.</summary>
    public static IReadOnlyList<CardType> Ordinary { get; } =
        [.. Enum.GetValues<CardType>().Where(type => type is >= CardType.Num1 and <= CardType.CHINA_SYMBOL)];

    extension(CardType type)
    {
        public bool IsKey => (int)type / 10 == (int)CardType.Key_1 / 10;

        /// <summary>The lock that a pair of this type opens, or 0.</summary>
        public int LockOpened => type.IsKey ? (int)type % 10 + 1 : 0;

        /// <summary>Whether a card on a board can have this type.</summary>
        public bool IsPlayable => type is >= CardType.Num1 and <= CardType.Key_7 && Enum.IsDefined(type);
    }
}
