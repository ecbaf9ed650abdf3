using System.Net.NetworkInformation;
using System.Security.Cryptography;
using LanternPairs.Desktop.Drawing;
using LanternPairs.Desktop.Sound;
using LanternPairs.Desktop.Windowing;
using LanternPairs.Engine.Audio;
using LanternPairs.Engine.Platform;
using LanternPairs.Engine.Storage;
using LanternPairs.Services;

namespace LanternPairs.Desktop.Platform;

/// <summary>The real computer, as a world sees it.</summary>
internal sealed class DesktopPlatform : IPlatform, IDisposable
{
    private readonly NetworkAnswer network;
    private readonly Window window;

    public DesktopPlatform(Options options, Settings settings, string contentFolder, Window window)
    {
        (network, this.window) = (settings.Network, window);
        (DataFolder, ContentFolder) = (options.DataFolder, contentFolder);
        IsEditor = options.Launch.LevelDesignFile is not null;
        Log = new FileLog(Files, DataFolder, Clock);
        Sound = new SoundOutput(Log);
    }

    public IClock Clock { get; } = new SystemClock();
    public IFileSystem Files { get; } = new DiskFileSystem();
    public SoundOutput Sound { get; }
    public Rumble Rumble { get; } = new();
    public IHttp Http { get; } = new SystemHttp();
    public ILog Log { get; }
    public string DataFolder { get; }
    public string ContentFolder { get; }
    public bool IsEditor { get; }
    public bool IsNetworkReachable => network == NetworkAnswer.System ? AskSystemForNetwork() : network == NetworkAnswer.Online;

#if DEBUG
    public bool IsDebugBuild => true;
#else
    public bool IsDebugBuild => false;
#endif

    IAudioOutput IPlatform.Audio => Sound;
    IHaptics IPlatform.Haptics => Rumble;

    public void FillRandom(Span<byte> bytes) => RandomNumberGenerator.Fill(bytes);

    public void SetTextEntry(bool isWanted) => window.SetTextEntry(isWanted);

    public void CaptureScreen(string path) => Screenshot.Save(World.Current, path);

    public void Dispose() => Sound.Dispose();

    private static bool AskSystemForNetwork()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
