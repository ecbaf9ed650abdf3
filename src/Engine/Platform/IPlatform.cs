using LanternPairs.Engine.Audio;
using LanternPairs.Engine.Storage;

namespace LanternPairs.Engine.Platform;

/// <summary>Everything that a world needs of the computer. The desktop host and the test harness each bring one.</summary>
public interface IPlatform
{
    IClock Clock { get; }
    IFileSystem Files { get; }
    IAudioOutput Audio { get; }
    IHaptics Haptics { get; }
    IHttp Http { get; }
    ILog Log { get; }
    string DataFolder { get; }
    string ContentFolder { get; }
    bool IsNetworkReachable { get; }
    bool IsDebugBuild { get; }

    /// <summary>A developer tries out content; nobody plays.</summary>
    bool IsEditor { get; }

    /// <summary>Bytes that nobody can predict; in a test, bytes that follow from its seed.</summary>
    void FillRandom(Span<byte> bytes);

    /// <summary>Whether a text field wants the keyboard.</summary>
    void SetTextEntry(bool isWanted);

    /// <summary>Writes the last frame to a PNG file.</summary>
    void CaptureScreen(string path);

    /// <summary>Where work runs that need not hold up a frame, such as writing a file. A test runs it at once.</summary>
    TaskScheduler Background => TaskScheduler.Default;
}

public interface IClock
{
    DateTime LocalNow { get; }
    TimeZoneInfo TimeZone { get; }

    /// <summary>Never runs backward, and also counts while the computer sleeps.</summary>
    TimeSpan SinceStart { get; }
}

public enum HapticKind
{
    LightImpact,
    MediumImpact,
}

public interface IHaptics
{
    bool IsEnabled { get; set; }

    void Play(HapticKind kind);
}
