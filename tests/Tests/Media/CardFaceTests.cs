/*
 * Checks how ResourceManager turns a card type into a picture. xUnit creates the class anew for
 * each test case, so each starts with its own ManagerWorld and disposes of it afterwards, while
 * the calls go through the static ResourceManager.Ins. The Face helper asks without a shift and
 * drops the reported type; the shift tests read that type from the out parameter as well.
 */
using LanternPairs.Engine.Sprites;
using LanternPairs.Game.Board.Levels;
using LanternPairs.Game.Media;
using LanternPairs.Tests.Player;

namespace LanternPairs.Tests.Media;

public sealed class CardFaceTests : IDisposable
{
    private readonly ManagerWorld game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(CardType.Wind4, 0, CardType.Wind4, "wind-4")]
    [InlineData(CardType.Num4, 10, CardType.Bamboo4, "bamboo-4")]
    [InlineData(CardType.Wind4, 10, CardType.Num4, "num-4")]
    [InlineData(CardType.Dragon1, 20, CardType.Bamboo1, "bamboo-1")]
    [InlineData(CardType.Dot9, 30, CardType.Dot9, "dot-9")]
    [InlineData(CardType.FLOWER, 20, CardType.CHINA_SYMBOL, "symbol-1")]
    [InlineData(CardType.CHINA_SYMBOL, 20, CardType.FLOWER, "flower-1")]
    [InlineData(CardType.Key_7, 10, CardType.Key_7, "key-7")]
    [InlineData(CardType.Mystery, 30, CardType.Mystery, "mystery")]
    public void AShiftChangesTheFaceAndTheTypeAlike(CardType type, int shift, CardType expected, string face)
    {
        // The type and the picture name are compared together, so a face that disagrees with the
        // reported type fails. A shift of 10 takes Wind4 to Num4 and Num4 to Bamboo4 with the rank
        // kept, and Dot9 comes back to itself at 30.
        var sprite = ResourceManager.Ins.GetCardSpriteByType((int)type, false, out var shown, shift);
        Assert.Equal((expected, face), (shown, sprite.Name));
    }

    [Fact]
    public void NoShiftMakesTwoTypesOne()
    {
        // Sorting the shifted types must give the ordinary ones again. If two types merged, one
        // would appear twice and another would be missing.
        foreach (int shift in (int[])[10, 20, 30])
            Assert.Equal(CardTypes.Ordinary, CardTypes.Ordinary.Select(type => Shifted(type, shift)).Order());

        static CardType Shifted(CardType type, int shift)
        {
            ResourceManager.Ins.GetCardSpriteByType((int)type, false, out var shown, shift);
            return shown;
        }
    }

    [Fact]
    public void GroupFacesRotateButNotForPicturesInText()
    {
        // The query is lazy, so each face is taken only when ToList runs in the assertion below.
        // The check before each one shows that CurrentSpriteAsset stays at flower-1 while the
        // rotation moves on.
        var names = Enumerable.Range(0, 5).Select(_ =>
        {
            Assert.Equal("flower-1", ResourceManager.Ins.CurrentSpriteAsset((int)CardType.FLOWER)?.Name);
            return Face(CardType.FLOWER).Name;
        });
        Assert.Equal(["flower-1", "flower-2", "flower-3", "flower-4", "flower-1"], names.ToList());
        // The symbols have a rotation of their own: five flowers have been taken by now, yet the
        // first symbol still comes first.
        Assert.Equal("symbol-1", Face(CardType.CHINA_SYMBOL).Name);
    }

    [Fact]
    public void EveryThemeHasEveryPictureAndIsLoadedOnlyWhenShown()
    {
        var resources = ResourceManager.Ins;
        List<string> shown = [];
        foreach (var theme in Enum.GetValues<CardSetName>().Reverse())
        {
            game.Record.cardThemeSet_ID = (int)theme;
            shown.Add($"cards-{theme}".ToLowerInvariant());
            // Locks are numbered from 1 and keys from 0, hence the two different ranges.
            Sprite[] pictures =
            [
                .. Enum.GetValues<CardType>().Where(type => type != CardType.None).Select(Face),
                .. Enumerable.Range(1, CardTypes.LockCount).Select(number => resources.GetLockSprite(number, false)),
                .. Enumerable.Range(0, CardTypes.LockCount).Select(resources.GetKeySprite),
                resources.GetBoardSprite("shadow", false),
            ];
            Assert.Distinct(pictures);
            Assert.All(pictures, picture => Assert.Equal(shown[^1], picture.Atlas.Name));
            // The expected list grows by one theme per round, so an atlas loaded ahead of time or
            // loaded twice breaks the match.
            Assert.Equal(shown, game.World.Art.Atlases.Select(atlas => atlas.Name).Where(name => name.StartsWith("cards-")));
        }
    }

    [Fact]
    public void WhatDoesNotExistFallsBack()
    {
        var resources = ResourceManager.Ins;
        Assert.Equal(Face(CardType.Num1), Face((CardType)90));
        Assert.Equal(["TYPE DOESN'T EXIST!"], game.Platform.Log.Errors);
        Assert.Equal(Sprite.Named("cards-simple/lock-1"), resources.GetLockSprite(8, isLevelDesign: false));
        Assert.Equal(Sprite.Named("cards-simple/lock-2"), resources.GetLockSprite(2, isLevelDesign: true));
        // Unlike GetCardSpriteByType, which falls back to Num1 and logs an error, this lookup
        // answers null.
        Assert.All([-1, 9, 90], type => Assert.Null(resources.CurrentSpriteAsset(type)));
    }

    private static Sprite Face(CardType type) => ResourceManager.Ins.GetCardSpriteByType((int)type, false, out _, 0);
}
