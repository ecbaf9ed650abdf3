using LanternPairs.Engine.Skeletons;

namespace LanternPairs.Game.Screens.Switching;

/// <summary>The curtain: the scenery behind the home screen, and the doors that lead to it and away from it.</summary>
public sealed partial class HomeTransition : Component
{
    private const string Leaf = "Leaf";
    private const string Close = "Close";
    private const string Idle = "Idle";
    private const string Open = "Open";

    private const int FirstTrack = 0;
    private const int IdleTrack = 2;
    private const int OpenTrack = 3;
    private const float SwitchSpeed = 2;

    private Skeleton skeleton = null!;

    /// <summary>The arrival at home.</summary>
    public void FadeInAnimation(Action? onComplete)
    {
        Node.Active = true;
        PlayOnce(FirstTrack, Close, onComplete, () => skeleton.SetAnimation(IdleTrack, Idle, loop: true));
    }

    /// <summary>The departure from home, which leaves the curtain hidden.</summary>
    public void FadeOutAnimation(Action? onComplete) => PlayOnce(OpenTrack, Open, onComplete, () => Node.Active = false);

    protected override void Start()
    {
        skeleton.ClearTracks();
        skeleton.SetAnimation(FirstTrack, Leaf, loop: true);
    }

    private void PlayOnce(int track, string animation, Action? onComplete, Action comeToRest)
    {
        skeleton.ClearTracks();
        skeleton.TimeScale = SwitchSpeed;
        skeleton.SetAnimation(track, animation, loop: false).Completed += () =>
        {
            onComplete?.Invoke();
            skeleton.TimeScale = 1;
            comeToRest();
        };
    }
}
