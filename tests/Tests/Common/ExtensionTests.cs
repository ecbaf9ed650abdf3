/*
 * Checks the extension methods and range types that the game uses on colours, nodes, canvas
 * rectangles, textures and numbers. Each case compares results with figures worked out by hand.
 * Where an effect waits for the engine, as DestroyChildren does, the test steps a frame and looks
 * again.
 */
using System.Numerics;
using LanternPairs.Engine;
using LanternPairs.Engine.Scenes;
using LanternPairs.Engine.Sprites;
using LanternPairs.Engine.Ui;
using LanternPairs.Game.Common;
using LanternPairs.Tests.Engine;

namespace LanternPairs.Tests.Common;

public sealed class ExtensionTests : EngineTest
{
    [Theory]
    [InlineData(1.2f, 0.5f)]
    [InlineData(-0.1f, 0.5f)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void AnAlphaOutOfRangeIsIgnored(float alpha, float expected)
    {
        // Both ends, 0 and 1, are accepted; 1.2 and -0.1 leave the old 0.5 in place and are not
        // clamped.
        var renderer = new SpriteRenderer { Color = new Color(1, 0, 0, 0.5f) };
        renderer.ChangeAlpha(alpha);
        Assert.Equal(new Color(1, 0, 0, expected), renderer.Color);
    }

    [Fact]
    public void ColoursBlackenAndSplitIntoShares()
    {
        // Red falls from 1 to 0.4 and alpha rises from 0 to 0.6, as in a 60% blend towards opaque
        // black.
        var dark = new Color(1, 0, 0, 0).Blacken();
        Near.Equal(new Vector2(0.4f, 0.6f), new Vector2(dark.R, dark.A));
        // A share is channel / sum, here 1 / 2 and 0.5 / 2. Black sums to zero, so it gets equal
        // thirds.
        Assert.Equal(new Vector3(0.5f, 0.25f, 0.25f), new Color(1, 0.5f, 0.5f).RGBPercent());
        Assert.Equal(new Vector3(0.33333334f), Color.Black.RGBPercent());
    }

    [Fact]
    public void WorldSettersAllowForTheParent()
    {
        var parent = new Node { LocalScale = new(0.5f), LocalPosition = new(1, 2, 3) };
        var node = parent.Add(new Node { LocalScale = new(2) });
        // Under a parent scaled by 0.5, a global 0.3 needs a local 0.6, which replaces the 2.
        node.ChangeGlobalScale(new Vector3(0.3f));
        node.ChangePositionX(5);
        node.ChangePositionZ(-10);
        Near.Equal(new Vector3(0.6f), node.LocalScale);
        Near.Equal(new Vector3(5, 2, -10), node.Position);
    }

    [Fact]
    public void ChildrenGoAtTheEndOfTheFrameOrAtOnce()
    {
        var parent = World.Scenes.Add(new Node().With(new Node(), new Node(), new Node()));
        parent.DestroyChildren();
        parent.With(new Node(), new Node());
        // Three doomed children and two new ones: only those present at the call are marked, so
        // the new pair outlives the step.
        Assert.Equal(5, parent.Children.Count);
        Test.Step();
        Assert.Equal(2, parent.Children.Count);
        parent.DestroyChildrenImmediate();
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void EdgesCountInward()
    {
        var rect = AddCanvas().Add(new RectNode().Stretched());
        rect.ChangeLeft(1);
        rect.ChangeBottom(2);
        rect.ChangeRight(10);
        rect.ChangeTop(20);
        // The second vector is the far corner: on a canvas of 1080 by 1920, 1080 - 10 and 1920 -
        // 20.
        Assert.Equal(new Rect(new(1, 2), new(1070, 1900)), rect.ScreenRect);
    }

    [Fact]
    public void TransparentBordersReachToTheFirstVisiblePixel()
    {
        var texture = new ReadableTexture(16, 8);
        Assert.Equal((16, 16, 8, 8), Borders());
        texture[3, 5] = Color.White;
        // With one pixel at x 3, y 5, the right border is 16 - 1 - 3 = 12 and the top one 8 - 1 -
        // 5 = 2.
        Assert.Equal((3, 12, 5, 2), Borders());

        (int, int, int, int) Borders() => (
            texture.GetTransparentBorderLeftSize(), texture.GetTransparentBorderRightSize(),
            texture.GetTransparentBorderBottomSize(), texture.GetTransparentBorderTopSize());
    }

    [Fact]
    public void RangesIncludeTheEndsThatTheyPromise()
    {
        // The suffix picks the included ends: 0 neither, 1 the lower, 2 the upper, 3 both.
        Assert.Equal([false, true, false, true], [5.InRange0(5, 9), 5.InRange1(5, 9), 5.InRange2(5, 9), 5.InRange3(5, 9)]);
        Assert.Equal([false, false, true, true], [9f.InRange0(5, 9), 9f.InRange1(5, 9), 9f.InRange2(5, 9), 9f.InRange3(5, 9)]);
        Assert.Equal([3, 4], Enumerable.Range(0, 50).Select(_ => new IntRange(3, 4).GetRandom()).Distinct().Order());
        // The upper end is included, yet reaching it must not overflow at the largest int.
        Assert.Equal(int.MaxValue, new IntRange(int.MaxValue, int.MaxValue).GetRandom());

        var ranges = new FloatRangeCollection([new(0, 1), new(2, 3)]);
        Assert.True(ranges.IsInRange(new FloatRange(2, 3).GetRandom()));
        Assert.False(ranges.IsInRange(1.5f));
    }
}
