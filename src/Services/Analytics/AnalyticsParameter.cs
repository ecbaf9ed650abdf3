namespace LanternPairs.Services.Analytics;

/// <summary>A named value of an event: a text, a 64-bit whole number or a double.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string? value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    /// <summary>Null is an absent text.</summary>
    public object? Value { get; }
}
