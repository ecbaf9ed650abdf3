/*
 * Builds the node that holds the card themes' sprites and outlives a scene switch. Each
 * CardSetName becomes a CardSet, whose sprites are found by names made from the theme's atlas. The
 * face lookups in spriteAssets are taken from the same sets in the same order, so an index means
 * the same theme in both lists.
 */
namespace LanternPairs.Game.Media;

public sealed partial class ResourceManager
{
    public static ResourceManager Build()
    {
        // The values come in ascending order, so a set's index equals its enum value: Panda is 2.
        List<CardSet> sets = [.. Enum.GetValues<CardSetName>().Select(BuildSet)];
        return new Node(nameof(ResourceManager)).With(new PersistentObject()).Add(new ResourceManager
        {
            cardSetWrapper = new() { ListCardSet = sets },
            spriteAssets = sets.ConvertAll<Func<int, Sprite?>>(set => set.FaceOf),
            itemSpriteAsset = new()
            {
                SimpleSet = FlyingKeys(CardSetName.Simple),
                ClassicSet = FlyingKeys(CardSetName.Classic),
                PandaSet = FlyingKeys(CardSetName.Panda),
                PokerSet = FlyingKeys(CardSetName.Poker),
                MinimalismSet = FlyingKeys(CardSetName.Minimalism),
            },
        });
    }

    /// <summary>
    /// CardSet picks a face by the type's remainder on division by 10, so the order and count of
    /// each list matter. A wind type ending in 3 takes the fourth and last wind, and in the special
    /// list 0, 1 and 2 are flip, mystery and gold.
    /// </summary>
    private static CardSet BuildSet(CardSetName theme)
    {
        string atlas = AtlasOf(theme);
        return new CardSet
        {
            SetName = theme.ToString(),
            AtlasName = atlas,
            KanjiSprites = SpriteList.Numbered($"{atlas}/num", 9),
            BambooSprites = SpriteList.Numbered($"{atlas}/bamboo", 9),
            DotsSprites = SpriteList.Numbered($"{atlas}/dot", 9),
            WindsSprites = SpriteList.Numbered($"{atlas}/wind", 4),
            DragonSprites = SpriteList.Numbered($"{atlas}/dragon", 3),
            FlowerSprites = SpriteList.Numbered($"{atlas}/flower", 4),
            SymbolSprites = SpriteList.Numbered($"{atlas}/symbol", 4),
            KeysSprite = SpriteList.Numbered($"{atlas}/key", CardTypes.LockCount),
            LockSprite = SpriteList.Numbered($"{atlas}/lock", CardTypes.LockCount),
            SpecialSprite = new SpriteList($"{atlas}/flip", $"{atlas}/mystery", $"{atlas}/gold"),
        };
    }

    /// <summary>
    /// One flying key for each lock, as many as the set's own key and lock faces.
    /// </summary>
    private static SpriteList FlyingKeys(CardSetName theme) =>
        SpriteList.Numbered($"{AtlasOf(theme)}/flykey", CardTypes.LockCount);

    /// <summary>
    /// The lower-case enum name is part of every sprite name: Panda gives cards-panda, and its
    /// first list is asked for as cards-panda/num.
    /// </summary>
    private static string AtlasOf(CardSetName theme) => $"cards-{theme.ToString().ToLowerInvariant()}";
}
