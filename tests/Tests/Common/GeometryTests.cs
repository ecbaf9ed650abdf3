/*
 * Checks the helpers that compute points on curves, convert between canvas and world, draw debug
 * tables and find the interface under the pointer. The curve cases need no scene and compare
 * points with hand-worked ones. The others build a camera, canvas or drawing in the test world
 * first, because the helpers look there for what they need.
 */
using System.Numerics;
using LanternPairs.Engine;
using LanternPairs.Engine.Scenes;
using LanternPairs.Engine.Sprites;
using LanternPairs.Engine.Ui;
using LanternPairs.Game.Common;
using LanternPairs.Tests.Engine;

namespace LanternPairs.Tests.Common;

public sealed class GeometryTests : EngineTest
{
    [Fact]
    public void CirclesStartOnTheirFirstAxisAndAreAsWideAsTheirRadius()
    {
        // The last argument is the full width: 2 puts the points 1 away from the centre (1, 1), a
        // quarter turn apart.
        Vector2[] expected = [new(2, 1), new(1, 2), new(0, 1), new(1, 0)];
        Assert.All(PathUtils.Circle(Vector2.One, 4, 2), (point, i) => Near.Equal(expected[i], point));
        // The plane's first letter names the starting axis, so the second of four points lies on
        // the other one.
        Near.Equal(Vector3.UnitZ, PathUtils.CircleYZ(Vector3.Zero, 4, 2)[1]);
        Near.Equal(Vector3.UnitX, PathUtils.CircleZX(Vector3.Zero, 4, 2)[1]);
        Assert.Empty(VectorUtils.Circle(Vector3.Zero, -1, 2));
    }

    /// <summary>
    /// Halfway along, the weights are 1/8, 3/8, 3/8 and 1/8, so the middle point is (8 * 3/8, 8 *
    /// 3/8, 8 * 1/8) = (3, 3, 1).
    /// </summary>
    [Fact]
    public void ACubicCurveWeighsItsControlPoints() => Assert.Equal(
        [Vector3.Zero, new(3, 3, 1), new(0, 0, 8)],
        PathUtils.CubicBezier(3, [Vector3.Zero, new(8, 0, 0), new(0, 8, 0), new(0, 0, 8)]));

    [Theory]
    [InlineData(0, -0.5f)]
    [InlineData(-1, 0.5f)]
    public void ASideCurveBendsToItsSideAndHasThreePointsAtLeast(int side, float y)
    {
        // One point is asked for and three come back, with a log line. On a path to the right,
        // side 0 bends down and -1 up.
        Assert.Equal([Vector3.Zero, new(1, y, 0), new(2, 0, 0)], PathUtils.SideCurveXY(default, new(2, 0, 0), 1, side, 1, 0.5f));
        Assert.Equal(["The minimum value of amount must be 3"], Test.Platform.Log.Lines);
    }

    [Theory]
    [InlineData(0, 2, 0)]
    [InlineData(2, 0, 1)]
    [InlineData(1, 1, 0.5f)]
    public void ASankCurveSinksOnlyOnTheWayToTheRight(float fromX, float toX, float middleY) =>
        Near.Equal(new Vector3(1, middleY, 0), PathUtils.SankCurveXY(new(fromX, 0, 0), new(toX, 2, 0), 3, 1, 0.5f)[1]);

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 540)]
    [InlineData(100, 960)]
    public void TheCanvasExpandsToTheShapeOfTheScreen(float width, float height)
    {
        Test.Add(new Camera()).Node.Position = new Vector3(3, 4, 0);
        var corner = VectorUtils.CanvasCameraToWorld(Vector2.Zero);
        Assert.Equal(-5, corner.Z);
        // On the 9:16 screen, 540 by 540 grows in height and 100 by 960 in width. Both become 540
        // by 960, whose lower left corner is (-270, -480).
        Near.Equal(new Vector2(-270, -480), VectorUtils.WorldToCanvasCameraExpand(corner, width, height));
    }

    [Fact]
    public void TablesAreCentredAndShareOneDrawing()
    {
        DebugGridUtils.DrawTable(2, 1, Vector3.UnitZ, new Vector3(1, 2, 9));
        DebugGridUtils.DrawTable(0, 0, Vector3.Zero, Vector3.One);
        // Two columns 1 wide and one row 2 high give three upright and two level lines around the
        // centre; the cell's z of 9 is unused. The empty table adds one line of each kind, both of
        // no length.
        Assert.Equal(
            [
                (new(-1, -1, 1), new(-1, 1, 1)), (new(0, -1, 1), new(0, 1, 1)), (new(1, -1, 1), new(1, 1, 1)),
                (new(-1, -1, 1), new(1, -1, 1)), (new(-1, 1, 1), new(1, 1, 1)), default, default,
            ],
            Assert.Single(World.Scenes.FindAll<DebugLines>()).Lines);
    }

    [Fact]
    public void ThePointerIsOverEveryLayerBeneathIt()
    {
        AddCanvas().With(new[] { 5, 6 }.Select(layer => new RectNode { Layer = layer }.Sized(100).With(new HitArea())));
        Assert.False(PointerUtils.IsOverUI(5));
        Test.MoveTo(World.ScreenSize / 2);
        // Both nodes lie at the middle of the screen, and the upper does not hide the lower.
        Assert.Equal([5, 6], Enumerable.Range(0, 9).Where(PointerUtils.IsOverUI));
    }
}
