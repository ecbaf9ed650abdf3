/*
 * Checks timing, chaining and cancelling of tweens on a node placed in the running scene. A test
 * starts tweens, advances simulated time with Test.Run and compares the node's position or the
 * completions collected in Notes. Expected values are mostly worked out with linear easing, where
 * the position is proportional to the time elapsed.
 */
using System.Numerics;
using LanternPairs.Engine;
using LanternPairs.Engine.Scenes;
using LanternPairs.Engine.Tweens;

namespace LanternPairs.Tests.Engine;

public sealed class TweenTests : EngineTest
{
    private readonly Node node;

    public TweenTests() => node = World.Scenes.Add(new Node());

    private float X => node.Position.X;

    [Fact]
    public void ATweenEasesOutByDefaultAndEndsExactlyOnItsValue()
    {
        node.TweenMoveX(0.7f, 1);
        Test.Run(0.5);
        // Halfway through, a quadratic ease-out has covered 1 - 0.5 * 0.5 = 0.75 of the distance.
        Assert.Equal(0.75f * 0.7f, X, 1e-4f);
        Test.Run(0.5);
        // No tolerance here: the end value must be assigned as given, not accumulated from steps.
        Assert.Equal(0.7f, X);
    }

    [Fact]
    public void ADelayedTweenStartsFromWhereItsTargetIsThen()
    {
        node.TweenMoveX(10, 1).Eased(Ease.Linear).Delayed(1);
        Test.Run(0.5);
        // Moves the node during the delay. The tween starts at 6 after one second, so half a
        // second later it is halfway to 10, at 8.
        node.Position = new Vector3(6, 0, 0);
        Test.Run(1);
        Assert.Equal(8, X, 1e-3f);
    }

    [Fact]
    public void LoopsRestartAndCompleteOnce()
    {
        node.TweenMoveX(10, 1).Eased(Ease.Linear).Looped(3).Then(Note("done"));
        var endless = node.TweenAngle(360, 0.01f).Looped();
        // Two passes are over and the third is half done, which gives 5 and no completion yet.
        Test.Run(2.5);
        Assert.Equal(5, X, 1e-3f);
        Assert.Empty(Notes);
        Test.Run(5);
        Assert.Equal(["done"], Notes);
        Assert.True(endless.IsPlaying);
    }

    [Fact]
    public void ASequenceLosesNoTimeBetweenItsSteps()
    {
        node.Sequence()
            .Append(node.TweenMoveX(4, 0.01f).Then(Note("first")))
            .Pause(0.49f)
            .Append(node.TweenMoveX(8, 1).Eased(Ease.Linear))
            .Join(node.TweenAngle(90, 0.25f).Then(Note("joined")))
            .Then(Note("all"));
        // The second move starts at 0.01 + 0.49 = 0.5 s from 4 and is halfway to 8 now. Time left
        // over in a frame when a step ends has to pass to the next step, or the value would lag
        // behind 6.
        Test.Run(1);
        Assert.Equal(6, X, 1e-3f);
        Assert.Equal(["first", "joined"], Notes);
        Test.Run(0.5);
        Assert.Equal((8, "all"), (X, Notes[^1]));
    }

    [Fact]
    public void ALoopingSequenceReplaysItsNestedSequences()
    {
        var inner = node.Sequence().Append(node.TweenMoveX(1, 0.1f).Then(Note("out"))).Append(node.TweenMoveX(0, 0.1f));
        node.Sequence().Append(inner).Pause(0.1f).Looped(3);
        // A pass takes 0.2 s for the inner sequence and 0.1 s for the pause, so three end after
        // 0.9 s. The rest of the time shows that no fourth begins.
        Test.Run(2);
        Assert.Equal(["out", "out", "out"], Notes);
    }

    [Fact]
    public void AStepOfASequenceDiesWithItsOwnTarget()
    {
        var other = World.Scenes.Add(new Node());
        node.Sequence().Append(other.TweenMoveX(1, 1).Then(Note("step"))).Then(Note("all"));
        // Removes the step's target but not the sequence's owner: the step's completion is
        // dropped, while the sequence still finishes.
        other.DestroyNow();
        Test.Run(1);
        Assert.Equal(["all"], Notes);
    }

    [Fact]
    public void KillingLeavesTheValueAndRunsNoCompletion()
    {
        var other = World.Scenes.Add(new Node());
        node.Sequence().Append(node.TweenMoveX(10, 1).Eased(Ease.Linear).Then(Note("step"))).Then(Note("sequence"));
        // Falls due together with the angle tween created next, whose completion has to be
        // cancelled by the kill. The move is halfway at that moment and stays at 5.
        other.TweenAngle(1, 0.5f).Then(node.KillTweens).Then(Note("killer"));
        node.TweenAngle(1, 0.5f).Then(Note("due in the same frame"));
        other.TweenScale(2, 2).Then(Note("late"));
        Test.Run(1.5);
        // Comes at 1.5 s, before the two-second scale tween could complete.
        World.Tweens.KillAll();
        Test.Run(1);

        Assert.Equal(5, X, 1e-3f);
        Assert.Equal(["killer"], Notes);
    }

    [Fact]
    public void OnlyUnscaledTweensGoOnWhileTimeStandsStill()
    {
        World.Time.Scale = 0;
        node.TweenMoveX(1, 0.1f).Then(Note("scaled"));
        node.TweenAngle(1, 0.1f).Unscaled().Then(Note("unscaled"));
        Test.Run(1);
        Assert.Equal(["unscaled"], Notes);
    }

    [Fact]
    public void AShakeEndsWhereItBegan()
    {
        node.Sequence().Append(node.TweenMoveX(5, 0.5f)).Append(node.TweenShake(0.5f, Vector2.One, 10, 30));
        Test.Run(0.6);
        // The shake began at 0.5 s around x = 5, the end of the move, and it must be visibly off
        // that point before it returns there.
        Assert.InRange(Math.Abs(X - 5), 0.5f, 1);
        Test.Run(0.4);
        Near.Equal(new Vector3(5, 0, 0), node.Position);
    }
}
