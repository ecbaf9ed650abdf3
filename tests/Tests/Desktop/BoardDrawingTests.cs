/*
 * Guards how boards are drawn: the number of draw calls for the fullest level, and the part of a
 * tile that is left out of drawing. The first test arranges the game's real draw list into batches
 * at many scales. The second reads the atlas pixels to show that the margin given by
 * Card.TileBlank holds nothing visible.
 */
using LanternPairs.Desktop.Drawing;
using LanternPairs.Engine.Sprites;
using LanternPairs.Engine.Storage;
using LanternPairs.Game.Board.Cards;
using LanternPairs.Game.Board.Levels;
using LanternPairs.Game.Media;

namespace LanternPairs.Tests.Desktop;

public class BoardDrawingTests
{
    [Fact]
    public void TheFullestBoardTakesAtMostTwentyDrawCallsInAnyWindow()
    {
        var content = new ContentFolder(Repository.Content);
        var levels = content.Read("levels/classic.json", LevelJson.Default.LevelDataWrapper).listLevel;
        // Most cards wins, and among equals the level with more layers.
        var fullest = levels.MaxBy(level => (level.listCardLayer.Sum(layer => layer.listCard.Count), level.listCardLayer.Count))!;
        using var game = TestGame.OnBoard(fullest, ads: true);
        game.Run(3);
        var batcher = new Batcher();

        // Steps 5 to 24 give scales from 0.25 to 1.2. The list has to be redrawn after each change
        // of scale, or the batcher would count the quads of the previous one.
        var calls = Enumerable.Range(5, 20).Select(step => step * 0.05f).ToDictionary(scale => scale, scale =>
        {
            game.World.DrawList.PixelScale = scale;
            game.World.Redraw();
            batcher.Arrange(game.World.DrawList.Quads);
            return batcher.Batches.Length;
        });

        // The lower bound of 1 catches a board that draws nothing.
        Assert.All(calls, pair => Assert.InRange(pair.Value, 1, 20));
    }

    [Fact]
    public void WhatIsLeftUndrawnOfATileIsEmptyInEveryCardSet()
    {
        using var game = TestGame.AtHome();
        foreach (var set in ResourceManager.Ins.cardSetWrapper.ListCardSet)
        {
            var faces = Enum.GetValues<CardType>().Select(type => set.FaceOf((int)type)).OfType<Sprite>().ToList();
            // Loads only the first face's atlas, so all faces of a set must share it.
            using var atlas = Bitmap.Load(faces[0].Atlas, level: 0);

            // An alpha of 1 out of 255 is let through as invisible.
            Assert.All(faces, sprite => Assert.InRange(StrongestAlphaInBlank(atlas, sprite), 0u, 1u));
        }
    }

    /// <summary>
    /// Takes the pixels in the margins: with a width of 100 and a right margin of 8, columns 92 to
    /// 99 count. The top byte of a pixel is its alpha. Max throws if no pixel qualifies, so at
    /// least one margin must be wider than zero.
    /// </summary>
    private static uint StrongestAlphaInBlank(Bitmap atlas, Sprite sprite)
    {
        var (left, top, right, bottom) = Card.TileBlank;
        var (width, height) = ((int)sprite.Size.X, (int)sprite.Size.Y);
        return (
            from y in Enumerable.Range(0, height)
            from x in Enumerable.Range(0, width)
            where x < left || y < top || x >= width - right || y >= height - bottom
            select atlas.Row((int)sprite.Region.Min.Y + y)[(int)sprite.Region.Min.X + x] >> 24).Max();
    }
}
