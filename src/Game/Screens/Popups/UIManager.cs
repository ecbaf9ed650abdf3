namespace LanternPairs.Game.Screens.Popups;

/// <summary>
/// A scene's popups: made on first use, kept for reuse, and counted while open. It also runs the counted blocker.
/// </summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    private readonly Dictionary<PopupId, PopupBase> popupById = [];

    /// <summary>A set and not a counter, so that opening or closing twice cannot leave the board frozen.</summary>
    private readonly HashSet<Component> open = [];
    private Node? formObject;
    private RectNode popupParent = null!;
    private RectNode blocker = null!;
    private Node? bannerCover;
    private int blockCount;

    public int popupOpenCount => open.Count;
    public bool HasOpenPopup => popupOpenCount > 0;
    public Node? FormObject => formObject;

    public T? Form<T>()
        where T : class => formObject?.Get<T>();

    public PopupBase OpenPopup(PopupId id, object? args = null)
    {
        if (!popupById.TryGetValue(id, out var popup) || popup.IsDestroyed)
            popupById[id] = popup = World.Resources.Instantiate<PopupBase>($"Popup{id}", popupParent);
        popup.Open(args);
        return popup;
    }

    /// <summary>The popup of this id while it is open.</summary>
    public PopupBase? FindOpen(PopupId id) =>
        popupById.GetValueOrDefault(id) is { IsDestroyed: false, Node.Active: true } popup ? popup : null;

    public bool IsPopupOpen(PopupId id) => FindOpen(id) is not null;

    public void ClosePopup(PopupId id) => FindOpen(id)?.Close();

    public void CloseAll()
    {
        foreach (var id in popupById.Keys.ToList())
            ClosePopup(id);
    }

    public void OnPopupOpened(Component popup) => open.Add(popup);

    public void OnPopupClosed(Component popup) => open.Remove(popup);

    public void OnPopupDestroy(PopupId id)
    {
        if (popupById.Remove(id, out var popup))
            open.Remove(popup);
    }

    public void EnableBlocker()
    {
        blockCount++;
        blocker.Active = true;
    }

    public void DisableBlocker()
    {
        blockCount = Math.Max(0, blockCount - 1);
        blocker.Active = blockCount > 0;
    }

    public void SetupBannerCover() => bannerCover?.Active = true;

    protected override void Start() => SetupBannerCover();
}
