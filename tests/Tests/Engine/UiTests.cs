/*
 * Checks pointer routing, clipping and layout of the user interface on simulated canvases. Tests
 * build nodes around the screen centre, send taps and drags through Test, and read clicks from
 * Notes or rectangles from the nodes. ButtonNode supplies the usual target, a button that writes
 * its note when clicked. The order in which nodes and canvases are stacked decides which of
 * several overlapping targets gets a tap.
 */
using System.Numerics;
using LanternPairs.Engine;
using LanternPairs.Engine.Scenes;
using LanternPairs.Engine.Ui;

namespace LanternPairs.Tests.Engine;

public sealed class UiTests : EngineTest
{
    private static readonly Vector2 Middle = World.StandardScreen / 2;

    [Fact]
    public void TheTopmostHitAreaTakesTheTapEvenWhenFadedOrNotInteractable()
    {
        var cover = AddCanvas(order: 1).Add(new RectNode().Stretched().With(new CanvasGroup { Alpha = 0 }, new HitArea()));
        // The white node lies on top and covers the whole canvas, but it has no hit area and lets
        // taps through.
        AddCanvas().With(ButtonNode("under"), ButtonNode("over").As(out var over), new RectNode().Stretched().With(White()));

        // The first tap goes to the invisible cover. The second reaches "over", which is disabled
        // and still keeps the tap from "under".
        Test.Tap(Middle);
        cover.Active = false;
        over.Get<Button>()!.Interactable = false;
        Test.Tap(Middle);
        Assert.Empty(Notes);

        over.Get<Button>()!.Interactable = true;
        Test.Tap(Middle);
        // The first child is drawn lowest, so "under" is now on top and takes the last tap.
        over.MoveFirst();
        Test.Tap(Middle);
        Assert.Equal(["over", "under"], Notes);
    }

    [Fact]
    public void AClickNeedsBothItsPressAndItsReleaseOnTheButton()
    {
        var button = AddCanvas().Add(ButtonNode("click")).Get<Button>()!;
        button.StateChanged += state => Notes.Add(state.ToString());
        var outsideTheWindow = new Vector2(-50);

        Test.MoveTo(Middle);
        Test.Drag(Middle, outsideTheWindow);
        Test.Drag(outsideTheWindow, Middle);
        Test.Tap(Middle);

        // Dragging out gives Pressed and then Idle without a click, and dragging in gives only
        // Hovered. In the final tap the state changes back to Hovered before the click is
        // reported.
        Assert.Equal(["Hovered", "Pressed", "Idle", "Hovered", "Pressed", "Hovered", "click"], Notes);
    }

    [Fact]
    public void AnExclusivePointerKeepsPressesFromTheWorld()
    {
        var claim = AddCanvas().Add(ButtonNode("click")).Add(new ExclusivePointer());
        Test.Press(Middle);
        Assert.False(World.Pointer.WasPressed);
        Test.Release(Middle);
        Assert.Equal(["click"], Notes);

        // Destroys the button together with the claim on its node, so nothing is left to hold the
        // press back from the world.
        claim.Node.DestroyNow();
        Test.Press(Middle);
        Assert.True(World.Pointer.WasPressed);
    }

    [Fact]
    public void AClipCutsDrawingAndHits()
    {
        var window = AddCanvas().Add(new RectNode().Sized(100).With(
            new Clip(), ButtonNode("click").With(White()), new RectNode().Sized(50).At(0, 300).With(White())));
        // The window reaches 50 from the centre and the button 100, so a tap at 70 hits the
        // button's area but is clipped away, while one at 30 counts.
        Test.Tap(Middle + new Vector2(70, 0));
        Test.Tap(Middle + new Vector2(30, 0));
        Assert.Equal(["click"], Notes);
        // The node 300 above lies wholly outside the window and must not be drawn at all.
        Assert.Equal(window.ScreenRect, Assert.Single(Drawn).Clip);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    public void AnchorsFollowTheScaledCanvas(float match, float scale)
    {
        // Ends the fixture's own world before a second one takes its place as the current world.
        World.Dispose();
        using var wide = new TestWorld(screenSize: new Vector2(2160, 1920));
        var canvas = wide.AddCanvas().With(new CanvasScaler { Match = match });
        var inner = canvas.Add(new RectNode().Along(Anchor.Top, 100)).Add(new RectNode().Stretched(10));
        // The screen has twice the standard width at the standard height, so matching the width
        // scales by 2 and matching the height by 1. With scale 2 the inset of 10 becomes 20, and
        // the strip spans y from 1740 to 1900.
        Assert.Equal(new Rect(new(10 * scale, 1920 - 90 * scale), new(2160 - 10 * scale, 1920 - 10 * scale)), inner.ScreenRect);
    }

    [Fact]
    public void AGridPlacesItsActiveChildrenAndFitsThem()
    {
        RectNode[] cells = [new(), new RectNode().Hidden(), new(), new()];
        var grid = AddCanvas().Add(new RectNode().With(new GridLayout { Columns = 2, Cell = new(100, 50) }).With(cells));
        Test.Step();
        // The hidden cell takes no place: three active ones in two columns need two rows, 200 by
        // 100, and the third starts the lower row.
        Assert.Equal(new Vector2(200, 100), grid.Size);
        Assert.Equal([new(-50, 25), new(50, 25), new(-50, -25)], cells.Where(c => c.Active).Select(c => c.LocalPosition.XY));
    }

    private RectNode ButtonNode(string note) => new RectNode().Sized(200).With(new Button(Note(note)));
}
