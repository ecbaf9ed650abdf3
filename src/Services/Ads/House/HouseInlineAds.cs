namespace LanternPairs.Services.Ads.House;

/// <summary>The house banner or rectangle. It shows once it is wanted, created and loaded, in any order.</summary>
internal sealed class HouseInlineAds(World world, StallRota stalls, Func<Stall, Color, Action, Node> buildView) : IInlineAds
{
    private const double SecondsPerAd = 60;
    private const double SecondsToRetry = 10;

    private string? createdUnit;
    private Color background = AdLook.Night;
    private bool isWanted;
    private Node? view;
    private bool isPaid;
    private double untilLoad;

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action? Clicked;
    public event Action<AdInfo>? RevenuePaid;

    public void Create(string unitId)
    {
        if (createdUnit is null)
            world.Scenes.Keep(new Node("InlineAds").With(new Ticker(Tick)));
        createdUnit = unitId;
    }

    /// <summary>House ads have one form, which already spans the screen.</summary>
    public void SetExtraParameter(string unitId, string key, string value) { }

    public void SetBackgroundColor(string unitId, Color color) => background = color;

    public void Show(string unitId) => isWanted = true;

    public void Hide(string unitId)
    {
        isWanted = false;
        view?.Active = false;
    }

    private void Tick()
    {
        // An ad's time only runs while it can be seen, so that a hidden view earns and loads nothing.
        if (view is null || view.Active)
            untilLoad -= world.Time.UnscaledDelta;
        if (untilLoad <= 0)
            Load();
        if (view is null || view.Active || !isWanted)
            return;

        view.Active = true;
        if (!isPaid)
            ReportImpression();
    }

    private void Load()
    {
        if (stalls.Next() is not { } stall)
        {
            untilLoad = SecondsToRetry;
            world.Post(() => LoadFailed?.Invoke(StallRota.NoNetwork));
            return;
        }

        view?.DestroyNow();
        view = buildView(stall, background, () => world.Post(() => Clicked?.Invoke())).Hidden();
        world.Scenes.Keep(view);
        (untilLoad, isPaid) = (SecondsPerAd, false);
        world.Post(() => Loaded?.Invoke());
    }

    private void ReportImpression()
    {
        isPaid = true;
        world.Post(() => RevenuePaid?.Invoke(StallRota.Impression(createdUnit!)));
    }

    private sealed class Ticker(Action tick) : Component, IUpdatable
    {
        public void Update() => tick();
    }
}
