/*
 * Lets Rehearsal step a throwaway world on another thread while the host is still starting. One
 * object fills nearly all the platform's roles by returning itself, and its calls do nothing or
 * answer at once with an empty result. Only the clock and the content folder are real.
 */
using LanternPairs.Desktop.Sound;
using LanternPairs.Engine.Audio;
using LanternPairs.Engine.Platform;
using LanternPairs.Engine.Storage;

namespace LanternPairs.Desktop.Platform;

/// <summary>A computer on which a world can read its content, and can leave no trace: no file, sound or request.</summary>
internal sealed class InertPlatform(string contentFolder) : IPlatform, IFileSystem, IAudioOutput, IHaptics, IHttp, ILog
{
    public IClock Clock { get; } = new SystemClock();
    public IFileSystem Files => this;
    public IAudioOutput Audio => this;
    public IHaptics Haptics => this;
    public IHttp Http => this;
    public ILog Log => this;
    public string DataFolder => "";
    public string ContentFolder => contentFolder;
    public bool IsNetworkReachable => false;
    public bool IsDebugBuild => false;
    public bool IsEditor => false;

    /// <summary>
    /// The value is kept so that it reads back as set, but nothing here acts on it.
    /// </summary>
    bool IAudioOutput.IsPaused { get; set; }
    bool IHaptics.IsEnabled { get; set; }

    public void FillRandom(Span<byte> bytes) { }

    public void SetTextEntry(bool isWanted) { }

    public void CaptureScreen(string path) { }

    /// <summary>
    /// Agrees with Read, which throws for every path: whatever the disk holds, the world finds no
    /// file through this interface.
    /// </summary>
    bool IFileSystem.Exists(string path) => false;

    long IFileSystem.LengthOf(string path) => 0;

    string IFileSystem.Read(string path) => throw new FileNotFoundException(null, path);

    void IFileSystem.Write(string path, string text, bool flush) { }

    void IFileSystem.Append(string path, string text) { }

    void IFileSystem.Move(string from, string to) { }

    void IAudioOutput.Prepare(AudioClip clip) { }

    /// <summary>
    /// The voice reports at once that it is not playing, so nothing waits for a clip to end.
    /// </summary>
    IVoice IAudioOutput.Play(AudioClip clip, float volume, bool loop) => new Silence();

    void IHaptics.Play(HapticKind kind) { }

    /// <summary>
    /// The task is already complete, so awaiting it causes no delay.
    /// </summary>
    Task<HttpAnswer> IHttp.GetAsync(string url, TimeSpan? timeout, bool headersOnly, CancellationToken cancel) =>
        Task.FromResult(new HttpAnswer("There is no network."));

    void ILog.Write(LogLevel level, string message) { }
}
