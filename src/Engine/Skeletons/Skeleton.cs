using LanternPairs.Engine.Ui;

namespace LanternPairs.Engine.Skeletons;

/// <summary>
/// Plays keyframed animations on the nodes below its own, which are its bones and are found by their names. Where two
/// tracks move the same channel of a bone, the higher track wins.
/// </summary>
public sealed class Skeleton(params SkeletonAnimation[] animations) : Component, IAnimated
{
    private const int TrackCount = 8;

    private readonly TrackEntry?[] tracks = new TrackEntry?[TrackCount];
    private readonly Dictionary<string, Bone> bones = [];
    private readonly List<Action> callbacks = [];

    public float TimeScale { get; set; } = 1;

    /// <summary>Replaces whatever the track plays or has queued.</summary>
    public TrackEntry SetAnimation(int track, string name, bool loop)
    {
        var entry = tracks[track] = Entry(name, loop, 0);

        // The frame's animation step may be over, and the old pose must not be drawn once more.
        Pose();
        return entry;
    }

    /// <summary>Plays an animation <paramref name="delay"/> seconds after those on the track have played through.</summary>
    public TrackEntry AddAnimation(int track, string name, bool loop, float delay)
    {
        var last = tracks[track];
        while (last?.Next is not null)
            last = last.Next;
        var entry = Entry(name, loop, delay);
        if (last is null)
            tracks[track] = entry;
        else
            last.Next = entry;
        Pose();
        return entry;
    }

    /// <summary>Drops every entry without its callbacks; the bones go back to rest.</summary>
    public void ClearTracks()
    {
        Array.Clear(tracks);
        Pose();
    }

    void IAnimated.Animate(float seconds)
    {
        for (int i = 0; i < tracks.Length; i++)
        {
            if (tracks[i] is { HasPlayedThrough: true, Next: { } next })
            {
                next.Advance(seconds * TimeScale, callbacks);
                if (next.HasBegun)
                {
                    tracks[i] = next;
                    continue;
                }
            }
            tracks[i]?.Advance(seconds * TimeScale, callbacks);
        }

        foreach (var callback in callbacks)
            World.Guard(callback);
        callbacks.Clear();
        Pose();
    }

    protected override void OnEnable() => World.Animating.Set(this, true);

    protected override void OnDisable() => World.Animating.Set(this, false);

    private TrackEntry Entry(string name, bool loop, float delay)
    {
        var animation = animations.First(known => known.Name == name);
        foreach (var timeline in animation.Timelines)
        {
            if (!bones.ContainsKey(timeline.Bone))
                bones[timeline.Bone] = new Bone(Node.Tree().First(node => node.Name == timeline.Bone));
        }
        return new TrackEntry(animation, loop, delay);
    }

    private void Pose()
    {
        foreach (var entry in tracks)
        {
            if (entry is not { HasBegun: true })
                continue;
            foreach (var timeline in entry.Animation.Timelines)
                bones[timeline.Bone].Channels[(int)timeline.Channel] = timeline.At(entry.Time);
        }
        foreach (var bone in bones.Values)
            bone.Apply();
    }

    private sealed class Bone(Node node)
    {
        private static readonly float[] AtRest = [0, 0, 0, 1, 1, 1, 1];

        // A rectangle rests relative to its anchors, which move when its parent is sized or put on a canvas.
        private readonly (Vector2 Place, float Angle, Vector3 Scale) rest =
            ((node as RectNode)?.AnchoredPosition ?? node.LocalPosition.XY, node.Angle, node.LocalScale);
        private readonly CanvasGroup group = node.Get<CanvasGroup>() ?? node.Add(new CanvasGroup());
        private readonly float restAlpha = node.Get<CanvasGroup>()!.Alpha;

        /// <summary>By <see cref="Channel"/>; NaN where no timeline has spoken in this frame.</summary>
        public float[] Channels { get; } = [.. AtRest.Select(_ => float.NaN)];

        public void Apply()
        {
            var place = rest.Place + new Vector2(Value(Channel.X), Value(Channel.Y));
            if (node is RectNode rect)
                rect.AnchoredPosition = place;
            else
                node.LocalPosition = place.WithZ(node.LocalPosition.Z);
            node.Angle = rest.Angle + Value(Channel.Angle);
            node.LocalScale = rest.Scale * Value(Channel.Scale) * new Vector3(Value(Channel.ScaleX), Value(Channel.ScaleY), 1);
            group.Alpha = float.IsNaN(Channels[(int)Channel.Alpha]) ? restAlpha : Value(Channel.Alpha);
            Array.Fill(Channels, float.NaN);
        }

        private float Value(Channel channel) =>
            float.IsNaN(Channels[(int)channel]) ? AtRest[(int)channel] : Channels[(int)channel];
    }
}
