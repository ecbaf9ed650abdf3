namespace LanternPairs.Game.Screens.Popups;

/// <summary>Springs a popup's box open each time it is shown.</summary>
public sealed class PopupEffect(Node popupTf, float scaleTarget = 1) : Component
{
    private const float StartScale = 0.7f;
    private const float Seconds = 0.3f;

    protected override void OnEnable()
    {
        popupTf.SetScale(StartScale);
        popupTf.TweenScale(scaleTarget, Seconds).Eased(Ease.OutBack);
    }
}
