namespace LanternPairs.Services.Analytics;

/// <summary>Analytics that never leave the computer. A user property is a line named "user_property".</summary>
public sealed class JournalAnalytics(World world) : IAnalyticsClient
{
    public const string FileName = "analytics.jsonl";

    private readonly EventJournal journal = new(world.Platform, FileName);

    /// <summary>This client is quiet as it is.</summary>
    public void SilenceLog() { }

    public void CheckDependencies(Action<DependencyStatus> done) => world.Post(() => done(DependencyStatus.Available));

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => journal.Write(name, parameters);

    public void SetUserProperty(string name, string value) => journal.Write("user_property", [new(name, value)]);
}
