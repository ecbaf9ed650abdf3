namespace LanternPairs.Game.Media;

/// <summary>One card set for each theme id.</summary>
public sealed class CardSetData_SO
{
    public List<CardSet> ListCardSet = [];
}

/// <summary>The keys that fly from a collected pair to their lock, for each theme.</summary>
public sealed class Item_Sprite_SO
{
    public SpriteList SimpleSet = new();
    public SpriteList ClassicSet = new();
    public SpriteList PandaSet = new();
    public SpriteList PokerSet = new();
    public SpriteList MinimalismSet = new();
}

/// <summary>Finds the board's pictures in the player's card theme. Level design always shows the first theme.</summary>
public sealed partial class ResourceManager : Singleton<ResourceManager>
{
    public List<CardSet>? CardSpritesSet;
    public CardSetData_SO cardSetWrapper = new();

    /// <summary>For each theme id, a label's inline sprites: from a <see cref="CardType"/> value to its face.</summary>
    public List<Func<int, Sprite?>> spriteAssets = [];
    public Item_Sprite_SO itemSpriteAsset = new();

    public Func<int, Sprite?> CurrentSpriteAsset => spriteAssets[Theme];

    private static int Theme => DataManager.Record.cardThemeSet_ID;

    private List<CardSet> Sets => CardSpritesSet is [_, ..] ? CardSpritesSet : CardSpritesSet = cardSetWrapper.ListCardSet;

    public void Initialize() => CardSpritesSet = cardSetWrapper.ListCardSet;

    /// <summary>See <see cref="CardSet.GetCardSpriteByType"/>.</summary>
    public Sprite GetCardSpriteByType(int type, bool isLevelDesign, out CardType cardType, int randomParam) =>
        SetInUse(isLevelDesign).GetCardSpriteByType(type, out cardType, randomParam);

    /// <summary>Locks count from 1.</summary>
    public Sprite GetLockSprite(int lock_ID, bool isLevelDesign) =>
        lock_ID > Sets[0].LockSprite.Count ? Sets[0].LockSprite[0] : SetInUse(isLevelDesign).LockSprite[lock_ID - 1];

    /// <summary>Keys count from 0.</summary>
    public Sprite GetKeySprite(int key_ID) => (CardSetName)Theme switch
    {
        CardSetName.Classic => itemSpriteAsset.ClassicSet[key_ID],
        CardSetName.Panda => itemSpriteAsset.PandaSet[key_ID],
        CardSetName.Poker => itemSpriteAsset.PokerSet[key_ID],
        CardSetName.Minimalism => itemSpriteAsset.MinimalismSet[key_ID],
        _ => itemSpriteAsset.SimpleSet[key_ID],
    };

    /// <summary>A sprite that every card atlas repeats, such as "shadow", so that a board is drawn from one texture.</summary>
    public Sprite GetBoardSprite(string name, bool isLevelDesign) => Sprite.Named($"{SetInUse(isLevelDesign).AtlasName}/{name}");

    private CardSet SetInUse(bool isLevelDesign) => Sets[isLevelDesign ? 0 : Theme];
}
