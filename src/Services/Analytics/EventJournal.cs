/*
 * Turns each event into one line of JSON and appends it to a bounded file. Write has Line build
 * the text, and Line has WriteValue choose the JSON form of each parameter. A failed append loses
 * that event and is logged, not thrown.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using LanternPairs.Engine.Platform;
using LanternPairs.Engine.Storage;

namespace LanternPairs.Services.Analytics;

/// <summary>A bounded file in the data folder with one JSON object a line: time, name, and the parameters in order.</summary>
internal sealed class EventJournal(IPlatform platform, string fileName)
{
    private readonly BoundedFile file = new(platform.Files, Path.Combine(platform.DataFolder, fileName));
    /// <summary>
    /// Limits the log to one warning per run of failures: fail, fail, success, fail gives two
    /// warnings.
    /// </summary>
    private bool isFailing;

    public void Write(string name, IEnumerable<AnalyticsParameter> parameters)
    {
        bool failed = !file.TryAppend(Line(name, parameters));
        if (failed && !isFailing)
            platform.Log.Write(LogLevel.Warning, $"Cannot write {fileName}; its events are lost until that works again.");
        isFailing = failed;
    }

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case string text:
                json.WriteStringValue(text);
                break;
            case long whole:
                json.WriteNumberValue(whole);
                break;
            // The double 3 becomes 3.0, while the long 3 becomes 3. The invariant culture keeps
            // the point from turning into a comma, which would break the JSON.
            case double number when double.IsInteger(number):
                // The point is all that tells a reader this kind from a whole number.
                json.WriteRawValue(number.ToString("F1", CultureInfo.InvariantCulture));
                break;
            case double number when double.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            // Takes absent texts, and also NaN and the infinities, for which JSON has no number
            // and WriteNumberValue would throw.
            default:
                json.WriteNullValue();
                break;
        }
    }

    private string Line(string name, IEnumerable<AnalyticsParameter> parameters)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(bytes);
        json.WriteStartObject();
        json.WriteString("time", platform.Clock.LocalNow.ToString("yyyy-MM-ddTHH:mm:ss.fff", CultureInfo.InvariantCulture));
        json.WriteString("name", name);
        json.WriteStartObject("parameters");
        // Names are not checked for duplicates: a repeated one is written twice.
        foreach (var parameter in parameters)
        {
            json.WritePropertyName(parameter.Name);
            WriteValue(json, parameter.Value);
        }
        json.WriteEndObject();
        json.WriteEndObject();
        // The writer holds back its output until it is flushed; without this the buffer would lack
        // it when it is read below.
        json.Flush();
        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }
}
