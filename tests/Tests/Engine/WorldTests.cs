/*
 * Covers the world as a whole: component lifecycle, scenes, transforms, time, error handling,
 * shutdown, physics queries and audio sources. Probes write lifecycle steps into the shared Notes,
 * and tests advance frames with Test.Step or Test.Run and compare the list. The assertions before
 * a step matter as much as those after it, as they separate effects that happen at once from those
 * that wait for the frame.
 */
using System.Numerics;
using LanternPairs.Engine;
using LanternPairs.Engine.Audio;
using LanternPairs.Engine.Physics;
using LanternPairs.Engine.Routines;
using LanternPairs.Engine.Scenes;
using LanternPairs.Engine.Tweens;

namespace LanternPairs.Tests.Engine;

public sealed class WorldTests : EngineTest
{
    [Fact]
    public void ComponentsSleepUntilTheirNodeIsActiveInAScene()
    {
        var node = new Node().With(new Probe("a", Notes)).Hidden();
        // Even inside a scene the hidden node stays silent through a whole step, so it is the
        // activation that triggers awake and enable.
        World.Scenes.Add(new Node().With(node));
        Test.Step();
        Assert.Empty(Notes);

        node.Active = true;
        Assert.Equal(["a awake", "a enable"], Notes);
        Test.Step();
        node.Active = false;
        // Switching off and on again repeats only disable and enable; awake and start do not come
        // a second time.
        node.Active = true;
        node.Destroy();
        // Destroy is deferred: the node still exists and gets one more update in the next step
        // before it is disabled and destroyed.
        Assert.True(node.Exists());
        Test.Step();

        Assert.Equal(["a start", "a update", "a disable", "a enable", "a update", "a disable", "a destroy"], Notes[2..]);
        Assert.False(node.Exists());
    }

    [Fact]
    public void ANodeThatDestroysItselfWhileDyingIsToldOnce()
    {
        var probe = AddProbe();
        // The hook also runs on "disable" and "destroy", so it calls DestroyNow again while the
        // node is already being destroyed.
        probe.Also = _ => probe.Node.DestroyNow();
        probe.Node.DestroyNow();
        Assert.Single(Notes, "probe destroy");
    }

    [Fact]
    public void WhatADyingSceneCreatesDoesNotReachTheNext()
    {
        // Adds a node whenever the probe notes something, and so also while the old scene is torn
        // down. Such nodes must go with the old scene.
        AddProbe().Also = _ => World.Scenes.Add(new Node("Stand-in"));
        World.Scenes.Register("Next", () => [new Node("Own")]);
        World.Scenes.Load("Next");
        Test.Step();
        Assert.Equal(["Own"], World.Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void PositionsFollowTheParents()
    {
        var child = new Node { LocalPosition = new(1, 0, 1) };
        var parent = World.Scenes.Add(new Node { LocalPosition = new(10, 0, 2), Angle = 90 }.With(child));
        // A turn by 90 degrees takes the offset (1, 0) to (0, 1), and the depths add up to 3.
        Near.Equal(new Vector3(10, 1, 3), child.Position);
        parent.SetScale(2);
        // Scale doubles the offset within the plane, but the depth stays 3.
        Near.Equal(new Vector3(10, 2, 3), child.Position);
        child.Position = new Vector3(6, 0, 0);
        Near.Equal(new Vector3(6, 0, 0), child.Position);

        World.Scenes.Keep(child);
        // Keep drops the parent and retains the local values. Setting (6, 0, 0) had turned the
        // offset (-4, 0) back into (0, 4), halved it for the scale and left a depth of 0 - 2 = -2.
        Near.Equal(new Vector3(0, 2, -2), child.Position);
    }

    [Fact]
    public void AStallAdvancesGameTimeByATenthAndRealTimeInFull()
    {
        Test.Platform.Clock.Pass(TimeSpan.FromHours(1));
        World.Step(3600);
        // One frame may advance game time by at most 0.1 s, however long the stall, while real
        // time counts the whole hour.
        Assert.Equal((0.1, 3600), (World.Time.Now, World.Time.RealSinceStart));
    }

    [Fact]
    public void AnExceptionIsLoggedEndsOnlyItsSourceAndFailsTheTest()
    {
        var probe = AddProbe();
        World.Post(Fail);
        probe.After(0, Fail);
        // The condition throws, so the routine must end there. If it went on to the action, a
        // sixth exception would be counted.
        probe.When(Wait.Until(() => throw new FormatException()), Fail);
        probe.TweenValue(0, 1, 5, _ => Fail());
        probe.Sequence().Then(Fail);
        probe.After(0, Note("other"));

        Assert.Equal(5, Assert.Throws<AggregateException>(() => Test.Step()).InnerExceptions.Count);
        // A second step without an exception shows that the failed sources are gone and do not
        // throw again.
        Test.Step();

        Assert.Contains("other", Notes);
        Assert.Equal(5, Test.Platform.Log.Errors.Count(line => line.Contains(nameof(FormatException))));

        static void Fail() => throw new FormatException();
    }

    [Fact]
    public void PausesArriveWithTheNextFrameAndTimeGoesOn()
    {
        AddProbe().After(0.5f, Note("due"));
        World.ForegroundChanged += foreground => Notes.Add($"foreground {foreground}");
        // Drops the awake and enable notes made when the probe was added.
        Notes.Clear();
        World.ReportPause(true);
        World.ReportForeground(false);
        Assert.Empty(Notes);

        Test.Run(0.5);
        // Reports are queued and delivered ahead of the probe's start. Except also removes
        // duplicates, so the repeated updates vanish, and "due" shows that timers run on during
        // the pause.
        Assert.Equal(["probe pause", "foreground False", "probe start", "due"], Notes.Except(["probe update"]));
    }

    [Fact]
    public void AQuitTellsSceneObjectsBeforePersistentOnesAndOnlyOnce()
    {
        // The persistent probe is created first, so the expected order cannot come from the order
        // of creation.
        World.Scenes.Keep(AddProbe("kept").Node);
        AddProbe("scene");
        Notes.Clear();
        World.Quit();
        World.Quit();
        Assert.Equal(["scene quit", "kept quit"], Notes);
    }

    [Fact]
    public void ADisposedWorldLeavesNothingBehindAndItsSeedRepeatsIt()
    {
        World.Shared<List<int>>().Add(1);
        int drawn = World.Random.Next();
        World.Dispose();
        Assert.Throws<InvalidOperationException>(() => World.Current);

        using var again = new TestWorld();
        // Creating a shake must not draw from World.Random, or the comparison with the first
        // world's number below would fail.
        again.World.Scenes.Add(new Node()).TweenShake(1, Vector2.One, 10, 90);
        Assert.Empty(again.World.Shared<List<int>>());
        Assert.Equal(drawn, again.World.Random.Next());
    }

    [Fact]
    public void OverlapQueriesSeeCurrentPositionsAndSkipDisabledCollidersAndOtherLayers()
    {
        var box = Test.Add(new BoxCollider { Size = Vector2.One });
        var parent = World.Scenes.Add(new Node().With(box.Node));
        Assert.Equal([box], World.Physics.OverlapPoint(Vector2.Zero, 1));

        parent.Position = new Vector3(5, 0, 0);
        // No step lies between the move and the query, so colliders have to be read at their
        // present position.
        Assert.Empty(World.Physics.OverlapPoint(Vector2.Zero, 1));
        // The area's centre at 5.9 lies beyond the box, which ends at 5.5, so it is found by
        // overlap and not by its centre.
        var area = Rect.Around(new Vector2(5.9f, 0), Vector2.One);
        Assert.Equal([box], World.Physics.OverlapArea(area, 1));
        Assert.Empty(World.Physics.OverlapArea(area, 2));
        box.Enabled = false;
        Assert.Empty(World.Physics.OverlapArea(area, 1));
    }

    [Fact]
    public void ADisabledAudioSourceIsSilentAndOnlyItsLoopReturns()
    {
        var source = Test.Add(new AudioSource { Clip = new AudioClip("Music.ogg", 9), Loop = true });
        source.Play();
        source.PlayOneShot(new AudioClip("Click.ogg", 9), 0.5f);
        source.Volume = 0.5f;
        // A volume set later reaches voices that are already playing, and the one-shot multiplies
        // its own 0.5 with it, giving 0.25.
        Assert.Equal([0.5f, 0.25f], Test.Platform.Audio.Voices.Select(voice => voice.Volume));

        source.Enabled = false;
        Assert.Null(Test.Platform.Audio.Music);
        source.Enabled = true;
        // Enabling restarts the looping clip alone; the interrupted click stays stopped.
        Assert.Equal("Music", Assert.Single(Test.Platform.Audio.Voices, voice => voice.IsPlaying).Name);
    }
}
