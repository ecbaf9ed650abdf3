/*
 * Runs the load, show and hide cycle of one kind of full-screen ad over a single held stall. Load
 * fills the slot in a posted action, and Show empties it and opens the shared ad screen.
 */
namespace LanternPairs.Services.Ads.House;

/// <summary>The interstitial or the rewarded house ads. One ad is held at a time, whatever the unit.</summary>
internal sealed class HouseFullScreenAds(World world, AdScreen screen, StallRota stalls, bool rewards) : IFullScreenAds
{
    private static readonly AdError NotLoaded = new("No ad is loaded.");

    private Stall? held;
    private bool isLoading;

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action? Displayed;
    public event Action<AdError>? DisplayFailed;
    public event Action<AdInfo>? RevenuePaid;
    public event Action? Clicked;
    public event Action? RewardReceived;
    public event Action? Hidden;

    public bool IsReady(string unitId) => held is not null;

    public void Load(string unitId)
    {
        // A second call during a pending load is dropped, so both calls share one result event.
        if (isLoading)
            return;
        isLoading = true;
        world.Post(() =>
        {
            isLoading = false;
            // An ad still held is reported as loaded again, without moving the rota on.
            held ??= stalls.Next();
            if (held is null)
                LoadFailed?.Invoke(StallRota.NoNetwork);
            else
                Loaded?.Invoke();
        });
    }

    public void Show(string unitId)
    {
        if (held is not { } stall || screen.IsTaken)
        {
            // Settled now, because a pending Load may fill the slot before the posted event runs.
            var error = held is null ? NotLoaded : AdScreen.Taken;
            world.Post(() => DisplayFailed?.Invoke(error));
            return;
        }

        // Emptied before the screen opens, so IsReady is false at once and the next ad can load
        // meanwhile.
        held = null;
        screen.OpenAd(stall, () => Clicked?.Invoke(), () => Hidden?.Invoke(), rewards ? () => RewardReceived?.Invoke() : null);
        world.Post(() => Displayed?.Invoke());
        world.Post(() => RevenuePaid?.Invoke(StallRota.Impression(unitId)));
    }
}
