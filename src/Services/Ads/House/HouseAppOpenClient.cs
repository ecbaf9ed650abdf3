/*
 * Supplies app-open ads from the stall rota and turns the world's window signals into app state
 * changes. Load and Initialize answer through posted actions, while AppStateChanged is raised
 * directly from the world's event.
 */
namespace LanternPairs.Services.Ads.House;

/// <summary>House ads for a player who restores the minimised window.</summary>
internal sealed class HouseAppOpenClient : IAppOpenClient
{
    private readonly World world;
    private readonly AdScreen screen;
    private readonly StallRota stalls;
    /// <summary>
    /// Starting in the foreground means that the first change raised is the one to Background.
    /// </summary>
    private AppState state = AppState.Foreground;

    public HouseAppOpenClient(World world, AdScreen screen, StallRota stalls, bool asksForConsent)
    {
        (this.world, this.screen, this.stalls) = (world, screen, stalls);
        PrivacyOptions = asksForConsent ? PrivacyOptionsRequirement.Required : PrivacyOptionsRequirement.NotRequired;
        world.ForegroundChanged += OnForegroundChanged;
    }

    public event Action<AppState>? AppStateChanged;

    public PrivacyOptionsRequirement PrivacyOptions { get; }

    public void Initialize(Action done) => world.Post(done);

    /// <summary>
    /// The connection is checked when the posted action runs, not when Load is called. Exactly one
    /// argument of the callback is non-null.
    /// </summary>
    public void Load(string unitId, Action<IAppOpenAd?, AdError?> done) => world.Post(() =>
    {
        if (stalls.Next() is { } stall)
            done(new HouseAppOpenAd(world, screen, stall), null);
        else
            done(null, StallRota.NoNetwork);
    });

    /// <summary>A window is also "restored" when it stops being maximised, which is no return to the game.</summary>
    private void OnForegroundChanged(bool isForeground)
    {
        var now = isForeground ? AppState.Foreground : AppState.Background;
        // Un-maximising reports true while the state is already Foreground, so it ends here.
        if (now == state)
            return;
        state = now;
        AppStateChanged?.Invoke(now);
    }
}
