/*
 * Checks what the engine puts on its draw list. Each test builds a small scene of canvases,
 * sprites and images, steps the world and reads the quads from Drawn, which reflects a change only
 * after a step. The camera and missing-art tests need no frame: they look at the mapped points and
 * at the exception's message.
 */
using System.Numerics;
using LanternPairs.Engine;
using LanternPairs.Engine.Scenes;
using LanternPairs.Engine.Skeletons;
using LanternPairs.Engine.Sprites;
using LanternPairs.Engine.Text;
using LanternPairs.Engine.Tweens;
using LanternPairs.Engine.Ui;

namespace LanternPairs.Tests.Engine;

public sealed class DrawingTests : EngineTest
{
    [Fact]
    public void TheWorldIsDrawnBySortingOrderBetweenTheCanvases()
    {
        Test.Add(new Camera());
        // The graphics are added out of order, so the result comes from the sorting. The canvas of
        // order 0 covers the sprite of order 7: sorting orders of sprites count within the world,
        // which lies between the canvases of order -1 and 0.
        AddCanvas().With(White(Shade(4)));
        AddCanvas(order: -1).With(White(Shade(1)));
        AddSprite(Shade(3)).SortingOrder = 7;
        AddSprite(Shade(2));
        Test.Step();
        Assert.Equal([Shade(1), Shade(2), Shade(3), Shade(4)], Drawn.Select(quad => quad.Tint));

        static Color Shade(int step) => new(step / 4f, 0, 0);
    }

    [Fact]
    public void AGraphicMovedOntoACanvasIsDrawnThereAlone()
    {
        Test.Add(new Camera());
        // The node starts outside any canvas; after the move its old place must not draw it a
        // second time.
        var node = World.Scenes.Add(new RectNode().Sized(1).At(Anchor.BottomLeft, 0, 0).With(White()));
        AddCanvas().Add(node);
        Test.Step();
        Assert.Single(Drawn);
    }

    [Fact]
    public void ACameraMapsBothWaysAndHandsOverWhenItGoes()
    {
        var (first, second) = (Test.Add(new Camera { OrthographicSize = 4 }), Test.Add(new Camera()));
        first.Node.Position = new Vector3(1, 2, 0);
        // A size of 4 shows 8 units over 1920 pixels, 240 pixels a unit. The point lies 1 right of
        // the camera and 4 above it: 540 + 240 = 780 and 960 + 960 = 1920.
        Near.Equal(new Vector2(780, 1920), World.MainCamera!.WorldToScreen(new Vector3(2, 6, 0)));
        Near.Equal(new Vector3(2, 6, 0), first.ScreenToWorld(new Vector2(780, 1920)));
        first.Node.DestroyNow();
        Assert.Same(second, World.MainCamera);
    }

    /// <summary>
    /// The image spans 0 to 200 on both axes, so a quarter from the left is 50 wide and one from
    /// the top begins at 150. The clockwise fill starts at the top and covers the upper right
    /// quarter.
    /// </summary>
    [Theory]
    [InlineData(Fill.FromLeft, 0, 0, 50, 200)]
    [InlineData(Fill.FromBottom, 0, 0, 200, 50)]
    [InlineData(Fill.FromTop, 0, 150, 200, 200)]
    [InlineData(Fill.Clockwise, 100, 100, 200, 200)]
    public void AQuarterFillCoversItsQuarter(Fill fill, float left, float bottom, float right, float top)
    {
        var image = AddCanvas().Add(new RectNode().Sized(200).At(Anchor.BottomLeft, 100, 100)).Add(White());
        (image.Fill, image.FillAmount) = (fill, 0.25f);
        Test.Step();
        var corners = Drawn.SelectMany(quad => new[] { quad.A.Position, quad.B.Position, quad.C.Position }).ToList();
        Near.Equal(new Vector2(left, bottom), corners.Aggregate(Vector2.Min));
        Near.Equal(new Vector2(right, top), corners.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// Opposite borders add up to 20 + 40 = 60. A side of 400 has room for nine pieces; a side of
    /// 30 halves the corners to 10 and 20, which fill it and leave four.
    /// </summary>
    [Theory]
    [InlineData(400, 9, 1)]
    [InlineData(30, 4, 0.5f)]
    public void ANineSliceKeepsItsCornersForAsLongAsTheyFit(float side, int pieces, float cornerScale)
    {
        var sprite = Sprite.Named("ui/white") with { Region = new(Vector2.Zero, new(100)), Borders = new(20, 40, 40, 20) };
        AddCanvas().Add(new RectNode().Sized(side).With(new Image { Sprite = sprite }));
        Test.Step();
        Assert.Equal(pieces, Drawn.Length);
        Assert.Equal(new Vector2(20 * cornerScale), BoundsOf(Drawn[0]).Size);
        Assert.Equal(new Vector2(40 * cornerScale), BoundsOf(Drawn[^1]).Size);
    }

    [Fact]
    public void AFrameAtRestAllocatesNothingAndIsNotDrawnAgain()
    {
        Test.Add(new Camera());
        var sprite = AddSprite(Color.White);
        var content = new RectNode().With(
            new GridLayout { Cell = new(300) },
            new RectNode().Sized(300).With(White(), new Button()),
            new RectNode().Sized(300).With(new Label { Text = "At <color=green>rest</color>", IsRich = true, Wraps = true }));
        AddCanvas().With(new Clip(), new CanvasGroup(), content);
        // The single key, like the fade from 1 to 1 below, keeps an animation running without a
        // visible change.
        var idle = new SkeletonAnimation("Idle", 0.1f, new Timeline("Bone", Channel.X, (0, 1)));
        var skeleton = sprite.Node.Add(new Skeleton(idle));
        sprite.Node.Name = "Bone";
        skeleton.SetAnimation(0, "Idle", loop: true);
        skeleton.After(1000, () => { });
        sprite.TweenAlpha(1, 1).Looped();
        Test.MoveTo(World.ScreenSize / 2);
        // Lets layout and first-time work settle before the allocations are counted.
        Test.Run(1);

        Assert.Equal(0, Allocations.Fewest(() => Test.Step(100)));
        Assert.False(World.DrawList.HasChanged);

        // A move by one unit must set the flag, or the check above could pass with a flag that is
        // stuck.
        content.At(1, 0);
        Test.Step();
        Assert.True(World.DrawList.HasChanged);
    }

    [Theory]
    [InlineData("ui/no-such-sprite", "no-such-sprite")]
    [InlineData("no-such-atlas/white", "no-such-atlas.json")]
    public void MissingArtIsNamed(string path, string named) =>
        Assert.Contains(named, Assert.Throws<SetupException>(() => Sprite.Named(path)).Message);

    private SpriteRenderer AddSprite(Color color) =>
        Test.Add(new SpriteRenderer { Sprite = Sprite.Named("ui/white"), Color = color });
}
