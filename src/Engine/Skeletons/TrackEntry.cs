namespace LanternPairs.Engine.Skeletons;

/// <summary>One playing, or queued, animation. One that does not loop holds its last pose until its track is cleared.</summary>
public sealed class TrackEntry
{
    private readonly bool loops;
    private double delay;
    private double played = -1;

    internal TrackEntry(SkeletonAnimation animation, bool loops, float delay) =>
        (Animation, this.loops, this.delay) = (animation, loops, delay);

    /// <summary>Raised at the end of the animation, and of each loop.</summary>
    public event Action? Completed;

    /// <summary>Raised with the name of each event that the animation passes.</summary>
    public event Action<string>? EventRaised;

    public SkeletonAnimation Animation { get; }

    internal TrackEntry? Next { get; set; }
    internal bool HasBegun => delay <= GameTime.Tolerance;
    internal bool HasPlayedThrough => played >= Animation.Duration - GameTime.Tolerance;
    internal float Time => (float)(loops ? Math.Max(played, 0) % Animation.Duration : Math.Max(played, 0));

    internal void Advance(float seconds, List<Action> callbacks)
    {
        if (!HasBegun)
        {
            delay -= seconds;
            if (!HasBegun)
                return;
            seconds = (float)Math.Max(-delay, 0);
        }

        double before = played;
        played = Math.Max(played, 0) + seconds;
        foreach (var (time, name) in Animation.Events)
        {
            if (Passed(before, time))
                callbacks.Add(Raise(name));
        }
        if (Passed(before, Animation.Duration) && Completed is { } completed)
            callbacks.Add(completed);
    }

    private Action Raise(string name) => () => EventRaised?.Invoke(name);

    private bool Passed(double before, double moment)
    {
        moment -= GameTime.Tolerance;
        if (loops && before >= moment)
            moment += (Math.Floor((before - moment) / Animation.Duration) + 1) * Animation.Duration;
        return before < moment && moment <= played;
    }
}
