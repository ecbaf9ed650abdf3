namespace LanternPairs.Services.Analytics;

/// <summary>Whether the computer has what the analytics service needs.</summary>
public enum DependencyStatus
{
    Available,
    Disabled,
    Missing,
}

/// <summary>The analytics service. Callbacks come on the main thread; sending reports nothing back.</summary>
public interface IAnalyticsClient
{
    /// <summary>Limits the client's own logging to failed assertions.</summary>
    void SilenceLog();

    /// <summary>Checks what the client needs, and mends what it can, in the background.</summary>
    void CheckDependencies(Action<DependencyStatus> done);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);
}

public interface ICrashReporter
{
    void ReportUncaughtExceptionsAsFatal();
}
