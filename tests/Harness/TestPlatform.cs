using LanternPairs.Engine.Audio;
using LanternPairs.Engine.Platform;
using LanternPairs.Engine.Storage;

namespace LanternPairs.Harness;

/// <summary>A computer without a window, with a data folder of its own that outlasts restarts of the game.</summary>
public sealed class TestPlatform : IPlatform, IDisposable
{
    private readonly Random random;

    public TestPlatform(int seed)
    {
        random = new Random(seed);
        Audio = new RecordingAudio(Clock);
    }

    public SteppedClock Clock { get; } = new();
    public FaultyFiles Files { get; } = new();
    public RecordingAudio Audio { get; }
    public RecordingHaptics Haptics { get; } = new();
    public MemoryLog Log { get; } = new();
    public IHttp Http { get; set; } = new LoopbackHttp();
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("lantern-pairs-").FullName;
    public string ContentFolder { get; set; } = Repository.Content;
    public bool IsNetworkReachable { get; set; } = true;
    public bool IsDebugBuild { get; set; }
    public bool IsEditor { get; set; }
    public bool WantsTextEntry { get; private set; }
    public List<string> Captures { get; } = [];
    /// <summary>Inline, so that files are written in the order of the steps; a test may ask for the real background.</summary>
    public TaskScheduler Background { get; set; } = new InlineScheduler();

    IClock IPlatform.Clock => Clock;
    IFileSystem IPlatform.Files => Files;
    IAudioOutput IPlatform.Audio => Audio;
    IHaptics IPlatform.Haptics => Haptics;
    ILog IPlatform.Log => Log;

    public string DataPath(string name) => Path.Combine(DataFolder, name);

    public void FillRandom(Span<byte> bytes) => random.NextBytes(bytes);

    public void SetTextEntry(bool isWanted) => WantsTextEntry = isWanted;

    public void CaptureScreen(string path) => Captures.Add(path);

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
