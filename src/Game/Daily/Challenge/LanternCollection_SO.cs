/*
 * Holds the lit, unlit and trophy pictures of the monthly lanterns in three parallel lists. A
 * month's place is its number less one in each of them, so March is at index 2.
 */
namespace LanternPairs.Game.Daily.Challenge;

/// <summary>The lantern of each month, January first.</summary>
public sealed class LanternCollection_SO
{
    public const int MonthCount = 12;

    public IReadOnlyList<Sprite> listLantern = [];
    public IReadOnlyList<Sprite> listLanternDisable = [];
    public IReadOnlyList<Sprite> listLantern_trophies = [];

    public static LanternCollection_SO Build() => new()
    {
        listLantern = SpriteList.Numbered("lanterns/lit", MonthCount),
        listLanternDisable = SpriteList.Numbered("lanterns/unlit", MonthCount),
        listLantern_trophies = SpriteList.Numbered("lanterns/trophy", MonthCount),
    };
}
