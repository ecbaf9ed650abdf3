namespace LanternPairs.Services.RemoteConfig;

public enum FetchFailure
{
    None,
    Offline,
    Error,
    InvalidAnswer,
}

/// <summary>How a fetch ended, and when.</summary>
public sealed record FetchInfo(FetchFailure Failure, DateTime FetchTime)
{
    public bool IsSuccess => Failure == FetchFailure.None;
}

/// <summary>Tuning values from a server. Callbacks come on the main thread.</summary>
public interface IRemoteConfigClient
{
    /// <param name="cacheExpiration">How old an earlier answer may be and still spare the request.</param>
    void Fetch(TimeSpan cacheExpiration, Action<FetchInfo> done);

    /// <summary>Makes the fetched values the ones that are read.</summary>
    void Activate(Action done);

    /// <summary>Null when the key is missing or holds no whole number.</summary>
    long? GetLong(string key);

    /// <summary>Null when the key is missing or holds no boolean.</summary>
    bool? GetBool(string key);
}
