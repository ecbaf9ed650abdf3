namespace LanternPairs.Game.Media;

public enum CardSetName
{
    Simple,
    Classic,
    Panda,
    Poker,
    Minimalism,
}

/// <summary>The faces of one card theme.</summary>
public sealed class CardSet
{
    private const int SuitStride = 10;

    /// <summary>For each number, how many suits have it.</summary>
    private static readonly int[] limits = [5, 5, 5, 4, 3, 3, 3, 3, 3];

    public string SetName = "";
    public string AtlasName = "";
    public SpriteList KanjiSprites = new();
    public SpriteList BambooSprites = new();
    public SpriteList DotsSprites = new();
    public SpriteList WindsSprites = new();
    public SpriteList DragonSprites = new();
    public SpriteList FlowerSprites = new();
    public SpriteList SymbolSprites = new();
    public SpriteList KeysSprite = new();
    public SpriteList LockSprite = new();
    public SpriteList SpecialSprite = new();
    public int flowerIndex;
    public int symbolIndex;

    /// <summary>The face for a card. The faces of the flower and symbol groups are handed out in rotation.</summary>
    /// <param name="type">The type in the level's record.</param>
    /// <param name="cardType">The type that the face stands for.</param>
    /// <param name="randomParam">0, or 10, 20 or 30 to move the suits on by 1, 2 or 3 and swap the two groups.</param>
    public Sprite GetCardSpriteByType(int type, out CardType cardType, int randomParam)
    {
        cardType = randomParam > 0 ? Shifted((CardType)type, randomParam) : (CardType)type;
        var faces = SuitOf(cardType);
        if (faces is null)
        {
            Log.Error("TYPE DOESN'T EXIST!");
            return KanjiSprites[0];
        }
        if (faces == FlowerSprites)
            return Next(faces, ref flowerIndex);
        return faces == SymbolSprites ? Next(faces, ref symbolIndex) : faces[(int)cardType % SuitStride];
    }

    /// <summary>The face that stands for a type in a text: always a group's first. Null if there is no such type.</summary>
    public Sprite? FaceOf(int type) =>
        type >= 0 && Enum.IsDefined((CardType)type) ? SuitOf((CardType)type)?[type % SuitStride] : null;

    private static CardType Shifted(CardType type, int shift)
    {
        if (type >= CardType.FLOWER)
            return type switch { CardType.FLOWER => CardType.CHINA_SYMBOL, CardType.CHINA_SYMBOL => CardType.FLOWER, _ => type };

        int moved = (int)type + shift;
        int suits = limits[moved % SuitStride];
        return (CardType)(moved / SuitStride >= suits ? moved - suits * SuitStride : moved);
    }

    private static Sprite Next(SpriteList faces, ref int cursor)
    {
        var face = faces[cursor];
        cursor = (cursor + 1) % faces.Count;
        return face;
    }

    private SpriteList? SuitOf(CardType type) => (CardType)((int)type / SuitStride * SuitStride) switch
    {
        CardType.Num1 => KanjiSprites,
        CardType.Bamboo1 => BambooSprites,
        CardType.Dot1 => DotsSprites,
        CardType.Wind1 => WindsSprites,
        CardType.Dragon1 => DragonSprites,
        CardType.FLOWER => FlowerSprites,
        CardType.CHINA_SYMBOL => SymbolSprites,
        CardType.Key_1 => KeysSprite,
        CardType.Flip => SpecialSprite,
        _ => null,
    };
}
