/*
 * Checks how the shipped settings and a file in the data folder combine, and how bad input is
 * refused. A test writes its JSON into the temporary platform's data folder through the local
 * Load, which then reads both places as the game would. xUnit builds a new instance for each case,
 * so no override leaks into the next.
 */
using LanternPairs.Engine;
using LanternPairs.Services;

namespace LanternPairs.Tests.Engine;

public sealed class SettingsTests : IDisposable
{
    private readonly TestPlatform platform = new(seed: 1);

    public void Dispose() => platform.Dispose();

    [Fact]
    public void TheDataFolderOverridesKeyByKey()
    {
        // Must come before the helper writes an override, so that this value holds the shipped
        // settings alone.
        var shipped = Settings.Load(Repository.Content, platform.DataFolder);
        Assert.Equal(
            shipped with { Ads = false, Network = NetworkAnswer.Offline, TimeUrl = "" },
            Load("""{"ads": false, "network": "offline", "timeUrl": "", "unknown": [1]}"""));
    }

    [Theory]
    [InlineData("""{"ads": "yes"}""", "\"ads\"")]
    [InlineData("""{"network": "sometimes"}""", "\"network\"")]
    [InlineData("""{"timeUrl": "/etc/passwd"}""", "\"timeUrl\"")]
    [InlineData("""{"adKey": null}""", "\"adKey\"")]
    [InlineData("""{"ads": true, "ads": false}""", "ads")]
    [InlineData("[]", "not a JSON object")]
    [InlineData("{\n", "Cannot use")]
    public void ABadSettingIsOneLineThatNamesIt(string json, string named)
    {
        string message = Assert.Throws<SetupException>(() => Load(json)).Message;
        Assert.Contains(named, message);
        Assert.Contains(platform.DataPath(Settings.FileName), message);
        // The last case puts a line break into the JSON itself, and even then the message has to
        // stay on one line.
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void TheShippedFileIsRequired() =>
        Assert.Throws<SetupException>(() => Settings.Load(platform.DataFolder, platform.DataFolder));

    private Settings Load(string json)
    {
        File.WriteAllText(platform.DataPath(Settings.FileName), json);
        return Settings.Load(Repository.Content, platform.DataFolder);
    }
}
