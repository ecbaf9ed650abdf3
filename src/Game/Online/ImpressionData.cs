/*
 * Turns one impression into the two forms that the reports take: a list of analytics parameters
 * and a map of texts. Both start from Texts, so they share names and order, and a text added there
 * reaches both.
 */
using System.Globalization;
using LanternPairs.Services.Analytics;

namespace LanternPairs.Game.Online;

/// <summary>One paid advertising impression.</summary>
public readonly record struct ImpressionData(
    string adPlatform,
    string adFormat,
    string countryCode,
    string adUnitIdentifier,
    string networkName,
    string placement,
    double revenue)
{
    /// <summary>
    /// Only a label: ToParameters attaches it and converts nothing.
    /// </summary>
    public const string Currency = "USD";

    private (string Name, string Value)[] Texts =>
    [
        ("ad_platform", adPlatform),
        ("ad_format", adFormat),
        ("country_code", countryCode),
        ("ad_unit_id", adUnitIdentifier),
        ("network", networkName),
        ("placement", placement),
    ];

    public AnalyticsParameter[] ToParameters() =>
    [
        .. Texts.Select(text => new AnalyticsParameter(text.Name, text.Value)),
        new("value", revenue),
        new("currency", Currency),
    ];

    /// <summary>Without the currency, which the attribution report takes apart from these.</summary>
    public IReadOnlyDictionary<string, string> ToDictionary() =>
        new OrderedDictionary<string, string>(Texts.Select(text => KeyValuePair.Create(text.Name, text.Value)))
        {
            // The invariant culture keeps the decimal point: 0.0125 never becomes "0,0125" on a
            // device set to another language.
            ["value"] = revenue.ToString(CultureInfo.InvariantCulture),
        };
}
