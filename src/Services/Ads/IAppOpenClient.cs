namespace LanternPairs.Services.Ads;

public enum AppState
{
    Background,
    Foreground,
}

public enum PrivacyOptionsRequirement
{
    Unknown,
    NotRequired,
    Required,
}

/// <summary>The network of the ads that greet a returning player. Every callback comes on the main thread.</summary>
public interface IAppOpenClient
{
    event Action<AppState>? AppStateChanged;

    PrivacyOptionsRequirement PrivacyOptions { get; }

    void Initialize(Action done);

    void Load(string unitId, Action<IAppOpenAd?, AdError?> done);
}

/// <summary>One loaded ad, good for one showing.</summary>
public interface IAppOpenAd
{
    /// <summary>Raised with the value in millionths, and the currency's code.</summary>
    event Action<long, string>? Paid;

    event Action? ImpressionRecorded;

    event Action? Clicked;

    event Action? Opened;

    event Action? Closed;

    event Action<AdError>? FailedToOpen;

    bool CanShow { get; }
    string ResponseInfo { get; }

    void Show();

    void Destroy();
}
