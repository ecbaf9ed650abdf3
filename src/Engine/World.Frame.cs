namespace LanternPairs.Engine;

public sealed partial class World
{
    internal Queue<Component> Starting { get; } = new();
    internal LiveList<IUpdatable> Updating { get; } = new();
    internal LiveList<IAnimated> Animating { get; } = new();
    internal Stage Stage { get; } = new();

    /// <summary>What the last frame looks like.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public void Step(double seconds)
    {
        Time.Advance(seconds);

        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Guard(action);
        Scenes.AdvanceLoad();
        Pointer.Advance();

        while (Starting.TryDequeue(out var component))
            component.RunStart();

        Ui.Dispatch();
        Updating.ForEach(this, static updatable =>
        {
            if (((Component)updatable).HasStarted)
                updatable.Update();
        });

        Tweens.Advance();
        Animating.ForEach(this, static animated => animated.Animate(Current.Time.Delta));

        Routines.Advance();

        Routines.FinishFrame();
        Scenes.DestroyDoomed();
        Redraw();
    }

    /// <summary>Fills the draw list from the scenes as they stand.</summary>
    public void Redraw() => Stage.Draw(this);
}
