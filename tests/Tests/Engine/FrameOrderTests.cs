/*
 * Checks the order in which a frame does its work and the frame in which waits, tweens, scene
 * loads and clicks take effect. Probes and callbacks write to Notes or to local lists, which are
 * then compared with the exact sequence expected. The tests sit in an abstract base and run
 * through its two subclasses, at 30 and 120 frames a second. Expected times are therefore counted
 * in frames or derived from Test.FrameRate.
 */
using System.Numerics;
using LanternPairs.Engine;
using LanternPairs.Engine.Routines;
using LanternPairs.Engine.Scenes;
using LanternPairs.Engine.Skeletons;
using LanternPairs.Engine.Tweens;
using LanternPairs.Engine.Ui;

namespace LanternPairs.Tests.Engine;

public sealed class FrameOrderAt30 : FrameOrderTests
{
    /// <summary>
    /// Set in the constructor, so it holds before the test begins.
    /// </summary>
    public FrameOrderAt30() => Test.FrameRate = 30;
}

public sealed class FrameOrderAt120 : FrameOrderTests
{
    public FrameOrderAt120() => Test.FrameRate = 120;
}

/// <summary>The ordering rules that the game relies on, which hold at any frame rate.</summary>
public abstract class FrameOrderTests : EngineTest
{
    [Fact]
    public void AFrameRunsItsStepsInOrder()
    {
        var button = AddCanvas().Add(new RectNode().Stretched()).Add(new Button(Note("click")));
        // The press comes before the frame under test, so the release in that frame completes a
        // click.
        Test.Press(Test.ScreenPointOf(button.Node));
        var (probe, doomed) = (AddProbe("probe"), AddProbe("doomed"));
        // Disabled at once, so of this probe's notes just the destruction shows up, at the end of
        // the frame.
        doomed.Enabled = false;
        doomed.Node.Destroy();
        // Registered against the order expected below, so that the order must come from the
        // frame's steps.
        probe.When(Wait.EndOfFrame, Note("end of frame"));
        probe.When(Wait.NextFrame, Note("routine 1"));
        // True once routine 1 has run, so both can finish in one frame only if conditions are
        // tested in turn.
        probe.When(Wait.Until(() => Notes.Contains("routine 1")), Note("routine 2"));
        // At 0.001 s it is shorter than a frame at either rate and ends within the one watched.
        var skeleton = Test.Add(new Skeleton(new SkeletonAnimation("Blink", 0.001f)));
        skeleton.SetAnimation(0, "Blink", loop: false).Completed += Note("skeleton");
        probe.TweenValue(0, 1, 0, _ => Notes.Add("value 1")).Then(Note("completion 1"));
        probe.TweenValue(0, 1, 0, _ => Notes.Add("value 2")).Then(Note("completion 2"));
        World.Post(Note("posted"));
        // Drops what the set-up noted.
        Notes.Clear();

        Test.Release(Test.ScreenPointOf(button.Node));

        Assert.Equal(
            [
                "posted", "probe start", "click", "probe update", "value 1", "value 2", "completion 1", "completion 2",
                "skeleton", "routine 1", "routine 2", "end of frame", "doomed destroy",
            ],
            Notes);
    }

    [Fact]
    public void ARoutineBeginsInsideItsCallAndEveryWaitYields()
    {
        var probe = AddProbe();
        var frames = new List<long>();
        probe.StartRoutine(Steps());
        Assert.Equal([0], frames);

        Test.Step(6);
        // The first step runs inside StartRoutine, in frame 0. Two conditions that are already
        // true and a wait of 0 s cost a frame each, up to frame 3. The first EndOfFrame ends in
        // frame 3 itself; the second begins at that end and so lasts until the end of frame 4.
        Assert.Equal([0, 1, 2, 3, 3, 4], frames);

        IEnumerator<Wait> Steps()
        {
            Wait[] waits = [Wait.Until(() => true), Wait.Until(() => true), Wait.Seconds(0), Wait.EndOfFrame, Wait.EndOfFrame];
            foreach (var wait in waits)
            {
                frames.Add(World.Time.Frame);
                yield return wait;
            }
            frames.Add(World.Time.Frame);
        }
    }

    [Fact]
    public void ATweenAndAnEqualWaitEndInOneFrameWithTheTweenFirst()
    {
        var probe = AddProbe();
        Action<Action>[] placesToBegin =
        [
            begin => begin(),
            World.Post,
            begin => probe.Sequence().Then(begin),
            begin => probe.When(Wait.NextFrame, begin),
            begin => probe.When(Wait.EndOfFrame, begin),
        ];
        foreach (float seconds in new[] { 0, 0.05f, 0.1f, 0.15f, 0.2f, 0.3f, 0.35f, 0.5f, 0.7f, 1.25f, 3.3f })
        {
            foreach (var place in placesToBegin)
            {
                var ends = new List<(string, long)>();
                long begun = 0;
                place(() =>
                {
                    // Read inside the callback, since some places begin a frame later than others.
                    begun = World.Time.Frame;
                    probe.After(seconds, End("wait"));
                    probe.Node.TweenScale(2, seconds).Then(End("tween"));
                    // A third and two thirds add up to the same time; rounding of the parts must
                    // not cost a frame.
                    probe.Sequence().Pause(seconds / 3).Append(probe.Node.TweenAngle(9, seconds * 2 / 3)).Then(End("sequence"));
                });
                Test.RunUntil(() => ends.Count == 3);

                // Decimal turns 0.1f into exactly 0.1, so 30 frames a second give 3 frames; the
                // float's tiny excess would round up to 4. A time of 0.05 gives 1.5, so 2 frames,
                // and 0 still takes one.
                long due = begun + Math.Max(1, (long)Math.Ceiling((decimal)seconds * Test.FrameRate));
                // The wait was begun first and yet comes last.
                Assert.Equal([("tween", due), ("sequence", due), ("wait", due)], ends);

                Action End(string what) => () => ends.Add((what, World.Time.Frame));
            }
        }
    }

    [Fact]
    public void DeactivationEndsRoutinesButOnlyDestructionEndsTweens()
    {
        var (hidden, destroyed) = (AddProbe(), AddProbe());
        var parent = World.Scenes.Add(new Node().With(hidden.Node));
        foreach (var probe in new[] { hidden, destroyed })
        {
            probe.After(0.2f, () => Assert.Fail("The routine went on."));
            probe.Node.TweenScale(2, 0.2f).Then(Note(probe == hidden ? "hidden" : "destroyed"));
        }

        parent.Active = false;
        // Switching the parent on again must not revive the routine.
        parent.Active = true;
        parent.Active = false;
        destroyed.Node.Destroy();
        Test.Step();
        // Drops the notes of hiding and destroying, so that just completed tweens remain.
        Notes.Clear();
        Test.Run(1);

        Assert.Equal(["hidden"], Notes);
        Assert.Equal(2, hidden.Node.LocalScale.X);
    }

    [Fact]
    public void ASceneIsLoadedAndStartedBeforeItsWaiterGoesOn()
    {
        var waiter = AddProbe("kept");
        // A kept node outlives the change of scene, so its routine can see the load finish.
        World.Scenes.Keep(waiter.Node);
        AddProbe("old");
        World.Scenes.Register("Next", () => [new Node().With(new Probe("new", Notes))]);
        World.Scenes.Loaded += Notes.Add;
        var load = World.Scenes.Load("Next", holdActivation: true);
        waiter.When(Wait.Until(() => load.IsDone), Note("waiter"));
        Test.Run(1);
        // While activation is held back, the load stops at Ready and the old scene stays.
        Assert.Equal((SceneLoad.Ready, ""), (load.Progress, World.Scenes.ActiveName));

        Notes.Clear();
        load.AllowActivation = true;
        Test.Step();

        Assert.Equal(
            ["old disable", "old destroy", "new awake", "new enable", "Next", "new start", "kept update", "new update", "waiter"],
            Notes);
    }

    [Fact]
    public void InstantClicksArriveOneChangeAFrameEachAtItsOwnPosition()
    {
        // Even entries press and odd ones release, each at a place of its own.
        var sent = Enumerable.Range(0, 40).Select(i => (Position: new Vector2(i, -i), IsDown: i % 2 == 0)).ToList();
        foreach (var (position, isDown) in sent)
        {
            World.Pointer.ReportButton(position, isDown);
            // The repeated report changes nothing and must not take up a frame.
            World.Pointer.ReportButton(position, isDown);
        }

        foreach (var (position, isDown) in sent)
        {
            Test.Step();
            var pointer = World.Pointer;
            Assert.Equal((position, isDown, !isDown), (pointer.Position, pointer.WasPressed, pointer.WasReleased));
        }
        // One frame more shows that nothing is left in the queue; the last entry was a release.
        Test.Step();
        Assert.False(World.Pointer.WasPressed || World.Pointer.WasReleased || World.Pointer.IsDown);
    }
}
