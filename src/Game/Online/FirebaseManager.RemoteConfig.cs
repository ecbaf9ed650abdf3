/*
 * Runs start-up as a chain of callbacks. Initialize checks the dependencies, OnDependenciesChecked
 * opens the gate for events and starts the fetch, FetchComplete activates what was fetched, and
 * the activation callback writes the values into the game's config. A step that fails logs the
 * reason and ends the chain, which leaves the config as it was.
 */
using LanternPairs.Services.Analytics;
using LanternPairs.Services.RemoteConfig;

namespace LanternPairs.Game.Online;

// Start-up: the analytics service, then one fetch of the remote tuning values. Nothing is tried twice in a run.
public sealed partial class FirebaseManager
{
    /// <summary>
    /// Set in the activation callback, just before the values reach the config; it stays false
    /// after a failed fetch.
    /// </summary>
    public bool is_remote_config_success { get; private set; }

    public void Initialize()
    {
        Log.Info("Initializing firebase");
        clients.Analytics.SilenceLog();
        clients.Analytics.CheckDependencies(OnDependenciesChecked);
    }

    /// <returns>A task that ends once <see cref="FetchComplete"/> has run.</returns>
    public Task FetchDataAsync()
    {
        Log.Info("Fetch remote config data");
        // Turns the client's callback into a task. It completes after a failed fetch too, and it
        // does not wait for the activation callback, so read is_remote_config_success to learn
        // whether values have arrived.
        var completion = new TaskCompletionSource();
        clients.RemoteConfig.Fetch(cacheExpiration: TimeSpan.Zero, info =>
        {
            FetchComplete(info);
            completion.SetResult();
        });
        return completion.Task;
    }

    public void FetchComplete(FetchInfo info)
    {
        if (!info.IsSuccess)
        {
            Log.Error($"{nameof(FetchComplete)} was unsuccessful\nLastFetchStatus: {info.Failure}");
            return;
        }

        clients.RemoteConfig.Activate(() =>
        {
            Log.Info(FormattableString.Invariant($"Remote data loaded and ready for use. Last fetch time {info.FetchTime}."));
            is_remote_config_success = true;
            ApplyRemoteConfigData();
        });
    }

    /// <param name="current">The answer for a key that is missing or of another kind.</param>
    public int GetInt(string key, int current = 0) => unchecked((int)(clients.RemoteConfig.GetLong(key) ?? current));

    /// <inheritdoc cref="GetInt"/>
    public bool GetBool(string key, bool current = false) => clients.RemoteConfig.GetBool(key) ?? current;

    /// <summary>
    /// Each setting is passed as its own fallback, so a missing key changes nothing: with no
    /// "Interstitial_Capping", a capping of 60 stays 60. A misspelled key therefore shows no error.
    /// GameManager must already hold its Config.
    /// </summary>
    public void ApplyRemoteConfigData()
    {
        Log.Info("Apply remote config data");
        var config = GameManager.Ins.Config;
        config.interstitialCapping = GetInt("Interstitial_Capping", config.interstitialCapping);
        config.interstitialEnableLevel = GetInt("Interstitial_EnableLevel", config.interstitialEnableLevel);
        config.interstitialRewardedCapping = GetInt("Interstitial_RewardedCapping", config.interstitialRewardedCapping);
        config.isShowAOAOnSwitch = GetBool("ShowAppOpenAd_OnSwitch", config.isShowAOAOnSwitch);
        config.showAOAOnOpen = GetInt("ShowAppOpenAd_OnOpen", config.showAOAOnOpen);
        config.isShowBannerHome = GetBool("Show_banner_home", config.isShowBannerHome);
        config.isHighlightCardOnInit = GetBool("Is_Highlight_Card_Init", config.isHighlightCardOnInit);
        config.dcEnableLevel = GetInt("Daily_Challenge_Enable", config.dcEnableLevel);
        config.dailyTask_enable_level = GetInt("DailyTask_Enable_Level", config.dailyTask_enable_level);
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        Log.Info("Firebase initialized");
        // Opens the gate for events, whether or not the fetch below succeeds. After any other
        // status it stays closed.
        ready = true;
        clients.CrashReporter.ReportUncaughtExceptionsAsFatal();
        FetchDataAsync();
    }
}
