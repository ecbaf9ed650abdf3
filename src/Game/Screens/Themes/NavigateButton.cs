namespace LanternPairs.Game.Screens.Themes;

/// <summary>The button of a tab; it takes no clicks while its tab is shown.</summary>
public sealed partial class NavigateButton : Component
{
    private RectNode active_obj = null!;
    private RectNode inactive_obj = null!;
    private Button button_component = null!;

    public void OnSelect() => Show(isSelected: true);

    public void OnUnselect() => Show(isSelected: false);

    private void Show(bool isSelected)
    {
        active_obj.Active = isSelected;
        inactive_obj.Active = button_component.Interactable = !isSelected;
    }
}
