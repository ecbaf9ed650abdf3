/*
 * Plays two small animations on a skeleton with a single bone and checks track priority, events,
 * queueing and completion. The constructor puts the skeleton and its bone under one parent on a
 * canvas. Tests start entries, advance the simulated time and then read the bone's offset through
 * Moved, while Watch collects events and completions in the inherited Notes.
 */
using LanternPairs.Engine;
using LanternPairs.Engine.Scenes;
using LanternPairs.Engine.Skeletons;
using LanternPairs.Engine.Tweens;
using LanternPairs.Engine.Ui;

namespace LanternPairs.Tests.Engine;

public sealed class SkeletonTests : EngineTest
{
    private readonly RectNode lid = new RectNode("Lid").At(Anchor.Right, 10, 0);
    /// <summary>
    /// "Open" moves the bone linearly from 0 to 100 in one second, so its offset reads as a
    /// percentage of the pass. "Hold" has single keys, an offset of -50 and alpha 0, which makes
    /// its effect visible at once and easy to tell from "Open".
    /// </summary>
    private readonly Skeleton skeleton = new(
        new SkeletonAnimation("Open", 1, new Timeline("Lid", Channel.X, (0, 0), (1, 100, Ease.Linear)))
        {
            Events = [(0, "creak"), (0.5f, "pop")],
        },
        new SkeletonAnimation("Hold", 1, new Timeline("Lid", Channel.X, (0, -50)), new Timeline("Lid", Channel.Alpha, (0, 0))));

    public SkeletonTests() => AddCanvas().Add(new RectNode().With(skeleton, lid));

    /// <summary>
    /// Timeline values are offsets from the rest position, which lies at x = 10, so the rest is
    /// subtracted.
    /// </summary>
    private float Moved => lid.AnchoredPosition.X - 10;

    [Fact]
    public void TheHigherTrackWinsAtOnceAndClearingReturnsToRestWithoutCallbacks()
    {
        Watch(skeleton.SetAnimation(0, "Open", loop: false));
        skeleton.SetAnimation(1, "Hold", loop: false);
        Assert.Equal((-50, 0), (Moved, lid.Get<CanvasGroup>()!.Alpha));

        skeleton.ClearTracks();
        Test.Run(2);
        // Clearing brings back the alpha as well as the position, and the two seconds that follow
        // would expose a late event or completion.
        Assert.Equal((0, 1), (Moved, lid.Get<CanvasGroup>()!.Alpha));
        Assert.Empty(Notes);
    }

    [Theory]
    [InlineData(false, 100, "creak pop done")]
    [InlineData(true, 25, "creak pop done creak pop done creak")]
    public void EventsAndCompletionsComeOnceForEachPassAtTheTimeScale(bool loop, float moved, string notes)
    {
        skeleton.TimeScale = 2;
        Test.FrameRate = 120;
        Watch(skeleton.SetAnimation(0, "Open", loop));
        // At double speed 1.125 s plays 2.25 s of animation: two full passes and a quarter of the
        // third, hence the offset 25 and a third "creak" when looping. Without looping the bone
        // rests at 100.
        Test.Run(1.125);
        Assert.Equal(moved, Moved, 0.01f);
        // Both sides are sorted, so this checks how often a note comes, not its order.
        Assert.Equal(notes.Split(' ').Order(), Notes.Order());
    }

    [Theory]
    [InlineData(30, false, 0.7)]
    [InlineData(120, false, 0.7)]
    [InlineData(120, true, 1.7)]
    public void AQueuedAnimationWaitsForItsTrackAndItsDelay(int frameRate, bool isTrackBusy, double begins)
    {
        Test.FrameRate = frameRate;
        if (isTrackBusy)
            skeleton.SetAnimation(2, "Hold", loop: true);
        // On a free track only the 0.7 s delay counts. Behind the looping "Hold" its one-second
        // pass comes first, giving 1.7 s.
        Watch(skeleton.AddAnimation(2, "Open", loop: false, 0.7f));

        Test.RunUntil(() => Notes.Contains("creak"));
        Assert.Equal(begins, World.Time.Now, 1e-4);
        Test.Run(1);
        Assert.Equal(["creak", "pop", "done"], Notes);
    }

    [Fact]
    public void ACompletionMayStartTheNextAnimation()
    {
        skeleton.SetAnimation(0, "Open", loop: false).Completed += () => skeleton.SetAnimation(0, "Hold", loop: true);
        // Ends just as "Open" completes, so the animation set by the callback must already show in
        // that frame.
        Test.Run(1);
        Assert.Equal(-50, Moved);
    }

    [Fact]
    public void ABoneFollowsItsAnchorWhenItsParentIsResized()
    {
        skeleton.SetAnimation(0, "Hold", loop: true);
        skeleton.Rect.Sized(400);
        Test.Step();
        // Half the new width of 400 puts the right anchor at 200; the rest offset 10 and the
        // animated -50 are added to that, giving 160.
        Assert.Equal(200 + 10 - 50, lid.LocalPosition.X);
    }

    private void Watch(TrackEntry entry)
    {
        entry.EventRaised += Notes.Add;
        entry.Completed += Note("done");
    }
}
