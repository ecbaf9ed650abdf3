namespace LanternPairs.Game.Common;

public static class PointerUtils
{
    /// <summary>Whether any UI under the pointer, topmost or not, lies on this layer.</summary>
    public static bool IsOverUI(int UILayer) => IsOverUI(UILayer, GetEventSystemRaycastResults());

    private static bool IsOverUI(int layer, IReadOnlyList<HitArea> hits) => hits.Any(hit => hit.Node.Layer == layer);

    private static IReadOnlyList<HitArea> GetEventSystemRaycastResults() =>
        World.Current.Ui.HitsAt(World.Current.Pointer.Position);
}
