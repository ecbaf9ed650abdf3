namespace LanternPairs.Game.Common;

/// <summary>Keeps its node, and every manager on it, alive across scene switches.</summary>
public sealed class PersistentObject : Component
{
    protected override void Awake() => World.Scenes.Keep(Node);
}
