namespace LanternPairs.Services.Ads;

public sealed record AdInfo(string AdUnitId, string NetworkName, string Placement, double Revenue);

public sealed record AdError(string Message)
{
    public override string ToString() => Message;
}

/// <summary>The ad mediation service. Every event comes on the main thread, and never inside the call that caused it.</summary>
public interface IMediationClient
{
    event Action? Initialized;

    IFullScreenAds Interstitials { get; }
    IFullScreenAds Rewarded { get; }
    IInlineAds Banners { get; }
    IInlineAds Rectangles { get; }
    string CountryCode { get; }

    /// <summary>For the full screen width, in density-independent units.</summary>
    float AdaptiveBannerHeight { get; }
    float ScreenDensity { get; }

    void SetKey(string key);

    void Initialize();

    /// <summary>Lets a player who has been asked before review their consent.</summary>
    void ShowConsentFlow(Action<AdError?> done);
}

/// <summary>What every kind of ad reports.</summary>
public interface IAdEvents
{
    event Action? Loaded;

    event Action<AdError>? LoadFailed;

    event Action? Clicked;

    event Action<AdInfo>? RevenuePaid;
}

/// <summary>Interstitial or rewarded ads: each loaded ad is shown once.</summary>
public interface IFullScreenAds : IAdEvents
{
    event Action? Displayed;

    event Action<AdError>? DisplayFailed;

    /// <summary>Only rewarded ads raise it, while they are still on screen.</summary>
    event Action? RewardReceived;

    event Action? Hidden;

    bool IsReady(string unitId);

    void Load(string unitId);

    void Show(string unitId);
}

/// <summary>Ads at the bottom centre of the screen, which load and renew themselves.</summary>
public interface IInlineAds : IAdEvents
{
    /// <summary>Creating a view does not show it.</summary>
    void Create(string unitId);

    void SetExtraParameter(string unitId, string key, string value);

    void SetBackgroundColor(string unitId, Color color);

    void Show(string unitId);

    void Hide(string unitId);
}
