/*
 * Replaces the clock, disk, sound, haptics, log and network of the platform, so that tests control
 * time and failures and can read back what the game did. SteppedClock is the time base of
 * RecordingAudio, whose voices end as the clock is moved on. FaultyFiles and LoopbackHttp pass
 * calls to the real implementations after a check, and the others only keep what they are given in
 * memory.
 */
using LanternPairs.Engine.Audio;
using LanternPairs.Engine.Platform;
using LanternPairs.Engine.Storage;

namespace LanternPairs.Harness;

/// <summary>A clock that only moves when told to.</summary>
public sealed class SteppedClock : IClock
{
    public DateTime LocalNow { get; set; } = new(2026, 3, 18, 10, 0, 0);
    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;
    public TimeSpan SinceStart { get; set; }

    /// <summary>
    /// Moves both times together. Setting LocalNow alone changes the date without any time passing,
    /// so sounds in play are not affected.
    /// </summary>
    public void Pass(TimeSpan time) => (LocalNow, SinceStart) = (LocalNow + time, SinceStart + time);
}

/// <summary>The real disk, with a hook that can make any operation fail. A failed write leaves half its text.</summary>
public sealed class FaultyFiles : IFileSystem
{
    private readonly DiskFileSystem disk = new();

    /// <summary>Asked with the operation's name and its path.</summary>
    public Func<string, string, bool>? Fails { get; set; }

    /// <summary>Whether the last write asked to wait for the disk. None really does.</summary>
    public bool WasFlushed { get; private set; }

    /// <summary>
    /// Does not consult the hook, and so can't be made to fail.
    /// </summary>
    public bool Exists(string path) => disk.Exists(path);

    public long LengthOf(string path) => disk.LengthOf(Checked(nameof(LengthOf), path));

    public string Read(string path) => disk.Read(Checked(nameof(Read), path));

    public void Write(string path, string text, bool flush)
    {
        // Noted before the failure below, so it also tells of a write that failed.
        WasFlushed = flush;
        bool fails = Fails?.Invoke(nameof(Write), path) == true;
        // The half text is on the disk before the exception leaves: "abcde" is cut to "ab", as 5 /
        // 2 is 2. This imitates a write broken off midway.
        disk.Write(path, fails ? text[..(text.Length / 2)] : text, flush: false);
        if (fails)
            throw new IOException($"Writing {path} failed on purpose.");
    }

    public void Append(string path, string text) => disk.Append(Checked(nameof(Append), path), text);

    /// <summary>
    /// The hook is given the destination, not the source.
    /// </summary>
    public void Move(string from, string to) => disk.Move(from, Checked(nameof(Move), to));

    /// <summary>
    /// Throws before the disk is touched, so unlike a failed write, a failed append or move changes
    /// nothing. Without a hook the path is simply handed on.
    /// </summary>
    private string Checked(string operation, string path) =>
        Fails?.Invoke(operation, path) == true ? throw new IOException($"{operation} of {path} failed on purpose.") : path;
}

public sealed class RecordingAudio(SteppedClock clock) : IAudioOutput
{
    public bool IsPaused { get; set; }
    public List<Voice> Voices { get; } = [];

    /// <summary>The names of all clips played so far, in order.</summary>
    public IEnumerable<string> Played => Voices.Select(voice => voice.Name);
    /// <summary>
    /// The newest looping voice that has not been stopped, or null.
    /// </summary>
    public Voice? Music => Voices.LastOrDefault(voice => voice is { Loops: true, IsPlaying: true });

    public void Prepare(AudioClip clip) { }

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        Voices.Add(new Voice(clip, loop, clock) { Volume = volume });
        // The caller gets the very voice that is on record, so a test sees later changes of volume
        // and stops.
        return Voices[^1];
    }

    public sealed class Voice(AudioClip clip, bool loops, SteppedClock clock) : IVoice
    {
        /// <summary>
        /// A clip of 2.5 seconds begun at 10 plays until the clock reaches 12.5, and no longer
        /// counts as playing at exactly that time. Loops end only through Stop.
        /// </summary>
        private TimeSpan end = loops ? TimeSpan.MaxValue : clock.SinceStart + TimeSpan.FromSeconds(clip.Length);

        public string Name => Path.GetFileNameWithoutExtension(clip.Path);
        public bool Loops => loops;
        public float Volume { get; set; }
        public bool IsPlaying => clock.SinceStart < end;

        public void Stop() => end = TimeSpan.MinValue;
    }
}

public sealed class RecordingHaptics : IHaptics
{
    public bool IsEnabled { get; set; } = true;
    public List<HapticKind> Played { get; } = [];

    public void Play(HapticKind kind)
    {
        // What is played while haptics are off leaves no trace in the list.
        if (IsEnabled)
            Played.Add(kind);
    }
}

public sealed class MemoryLog : ILog
{
    public List<(LogLevel Level, string Message)> Entries { get; } = [];
    public IEnumerable<string> Lines => Entries.Select(entry => entry.Message);
    public IEnumerable<string> Errors => Entries.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public void Write(LogLevel level, string message) => Entries.Add((level, message));
}

/// <summary>Real requests, to this computer only.</summary>
public sealed class LoopbackHttp : IHttp
{
    private readonly SystemHttp http = new();

    /// <summary>
    /// An address elsewhere gets a failed answer instead of an exception, and no request is sent.
    /// Text that is no absolute address goes on to the real client.
    /// </summary>
    public Task<HttpAnswer> GetAsync(string url, TimeSpan? timeout, bool headersOnly, CancellationToken cancel) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && !uri.IsLoopback
            ? Task.FromResult(new HttpAnswer("Tests talk to loopback only."))
            : http.GetAsync(url, timeout, headersOnly, cancel);
}
