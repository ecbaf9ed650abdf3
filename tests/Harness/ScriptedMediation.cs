/*
 * Plays the part of an ad network whose results a test chooses through LoadFails, Outcome and
 * BecomesReady. Requests return at once and their events are posted to World.Current, so a world
 * must exist and run a frame before a listener hears anything. A full-screen ad goes through Load,
 * Show and then the events of its outcome, and showing it uses up the load. ScriptedAds holds what
 * both kinds of ad share.
 */
using LanternPairs.Engine;
using LanternPairs.Services.Ads;

namespace LanternPairs.Harness;

public enum AdOutcome
{
    /// <summary>Displayed, and then left to the test.</summary>
    StaysOpen,
    /// <summary>
    /// Raises Displayed, then RewardReceived for rewarded ads only, then Hidden.
    /// </summary>
    WatchedToTheEnd,
    /// <summary>
    /// Raises Displayed and Hidden, without a reward.
    /// </summary>
    ClosedEarly,
    /// <summary>
    /// Raises DisplayFailed alone.
    /// </summary>
    FailsToDisplay,
}

/// <summary>A mediation client without pictures, whose loads and showings end as a test says. Events take one frame.</summary>
public sealed class ScriptedMediation : IMediationClient
{
    public event Action? Initialized;

    /// <summary>
    /// When false, Initialize is accepted but Initialized is never raised.
    /// </summary>
    public bool BecomesReady { get; set; } = true;
    public ScriptedFullScreenAds Interstitials { get; } = new(rewards: false);
    public ScriptedFullScreenAds Rewarded { get; } = new(rewards: true);
    public ScriptedInlineAds Banners { get; } = new();
    public ScriptedInlineAds Rectangles { get; } = new();
    public string CountryCode => "NZ";
    public float AdaptiveBannerHeight => 50;
    public float ScreenDensity => 3;

    /// <summary>
    /// The game sees the plain interfaces, while tests get the scripted types with their controls
    /// from the public properties.
    /// </summary>
    IFullScreenAds IMediationClient.Interstitials => Interstitials;
    IFullScreenAds IMediationClient.Rewarded => Rewarded;
    IInlineAds IMediationClient.Banners => Banners;
    IInlineAds IMediationClient.Rectangles => Rectangles;

    /// <summary>For soak tests: a third of the loads fail, and every showing ends in one of the ways it can.</summary>
    public static ScriptedMediation Unreliable(Random random)
    {
        // StaysOpen is left out, because such an ad waits for a test to close it.
        AdOutcome[] endings = [AdOutcome.WatchedToTheEnd, AdOutcome.ClosedEarly, AdOutcome.FailsToDisplay];
        var client = new ScriptedMediation();
        client.Interstitials.LoadFails = client.Rewarded.LoadFails = () => random.Next(3) == 0;
        client.Interstitials.Outcome = client.Rewarded.Outcome = () => endings[random.Next(endings.Length)];
        return client;
    }

    public void SetKey(string key) { }

    public void Initialize()
    {
        if (BecomesReady)
            World.Current.Post(() => Initialized?.Invoke());
    }

    public void ShowConsentFlow(Action<AdError?> done) => World.Current.Post(() => done(null));
}

public abstract class ScriptedAds : IAdEvents
{
    public static readonly AdError Failure = new("Failed on purpose");

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action? Clicked;
    public event Action<AdInfo>? RevenuePaid;

    /// <summary>
    /// Asked when the posted load is carried out, not when Load is called, so a change made in
    /// between still counts.
    /// </summary>
    public Func<bool> LoadFails { get; set; } = () => false;
    public int LoadCount { get; private set; }

    protected bool IsLoaded { get; set; }

    public void Load(string unitId)
    {
        // Counts attempts, including those that go on to fail.
        LoadCount++;
        World.Current.Post(() =>
        {
            if (LoadFails())
            {
                LoadFailed?.Invoke(Failure);
                return;
            }
            // Set before the event, so that a listener may show the ad right away.
            IsLoaded = true;
            Loaded?.Invoke();
        });
    }

    public void Click() => Raise(Clicked);

    public void Pay(string unitId, double revenue) =>
        World.Current.Post(() => RevenuePaid?.Invoke(new AdInfo(unitId, "scripted", "spot", revenue)));

    /// <summary>
    /// The listeners are those subscribed at the time of this call; one added before the posted
    /// action runs is not told. Loaded and LoadFailed differ, as they look up their listeners on
    /// delivery.
    /// </summary>
    protected static void Raise(Action? listeners) => World.Current.Post(() => listeners?.Invoke());
}

public sealed class ScriptedFullScreenAds(bool rewards) : ScriptedAds, IFullScreenAds
{
    public event Action? Displayed;
    public event Action<AdError>? DisplayFailed;
    public event Action? RewardReceived;
    public event Action? Hidden;

    public Func<AdOutcome> Outcome { get; set; } = () => AdOutcome.WatchedToTheEnd;
    public int ShowCount { get; private set; }

    /// <summary>
    /// One flag serves every unit, so the id makes no difference.
    /// </summary>
    public bool IsReady(string unitId) => IsLoaded;

    public void Show(string unitId)
    {
        // Without a loaded ad the showing fails and Outcome is not asked. ShowCount includes such
        // tries.
        var outcome = IsLoaded ? Outcome() : AdOutcome.FailsToDisplay;
        IsLoaded = false;
        ShowCount++;
        if (outcome == AdOutcome.FailsToDisplay)
        {
            World.Current.Post(() => DisplayFailed?.Invoke(Failure));
            return;
        }

        Raise(Displayed);
        // Reward is posted between Displayed and Hidden, so the player has earned it before the ad
        // is gone.
        if (outcome == AdOutcome.WatchedToTheEnd && rewards)
            Reward();
        if (outcome != AdOutcome.StaysOpen)
            Close();
    }

    /// <summary>
    /// Public, as is Close, so that a test can finish an ad that stays open.
    /// </summary>
    public void Reward() => Raise(RewardReceived);

    public void Close() => Raise(Hidden);
}

public sealed class ScriptedInlineAds : ScriptedAds, IInlineAds
{
    public bool IsShown { get; private set; }

    /// <summary>
    /// Creating an inline ad also starts its first load, which LoadCount includes.
    /// </summary>
    public void Create(string unitId) => Load(unitId);

    public void SetExtraParameter(string unitId, string key, string value) { }

    public void SetBackgroundColor(string unitId, Color color) { }

    /// <summary>
    /// Records the wish to show, whether or not a load has succeeded.
    /// </summary>
    public void Show(string unitId) => IsShown = true;

    public void Hide(string unitId) => IsShown = false;
}
