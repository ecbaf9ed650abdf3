/*
 * Connects the game's clips to an SDL audio stream through a Mixer. Play wraps a clip's source in
 * a Voice and queues it; SDL then calls Feed on its own thread, which has the mixer fill blocks of
 * samples. A broken clip cannot throw across that native callback, so the mixer remembers the
 * failure and the host asks for it each frame through ThrowIfBroken.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using LanternPairs.Engine.Audio;
using LanternPairs.Engine.Platform;

namespace LanternPairs.Desktop.Sound;

/// <summary>Plays on the default device, which is opened when first needed. Without one, every clip is over at once.</summary>
internal sealed unsafe class SoundOutput(ILog log) : IAudioOutput, IDisposable
{
    /// <summary>
    /// 512 stereo frames make 1024 floats or 4096 bytes, about 11.6 ms of sound.
    /// </summary>
    private const int BlockLength = 512 * Mixer.Channels;

    private readonly Mixer mixer = new();
    /// <summary>
    /// Holds one decoding per path, finished or not, and entries stay for the life of this object.
    /// It has no lock, so Prepare and Play belong on one thread.
    /// </summary>
    private readonly Dictionary<string, Task<float[]>> kept = [];

    /// <summary>One clip at a time: all are announced at start, and would keep every worker from the first pictures.</summary>
    private readonly TaskFactory decoder = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);
    private GCHandle<Mixer> mixerHandle;
    private SDL_AudioStream* stream;

    public bool IsPaused
    {
        get => mixer.IsPaused;
        set => mixer.IsPaused = value;
    }

    /// <summary>
    /// An allocated handle marks that opening was tried, whether or not it worked, so a missing
    /// device is looked for only once.
    /// </summary>
    private bool HasDevice
    {
        get
        {
            if (!mixerHandle.IsAllocated)
                Open();
            return stream is not null;
        }
    }

    public void Prepare(AudioClip clip)
    {
        if (!clip.IsStreamed)
            Decode(clip.Path);
    }

    /// <summary>
    /// Prepare need not have run or finished: Decode starts the work if needed, and the voice adds
    /// nothing to the mix until its samples are there.
    /// </summary>
    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        if (!HasDevice)
            return new Silence();
        ISource source = clip.IsStreamed ? new StreamedSource(clip.Path, loop) : new KeptSource(Decode(clip.Path), loop);
        var voice = new Voice(source, volume);
        mixer.Add(voice);
        return voice;
    }

    /// <summary>Brings a failure of the decoder to the main thread.</summary>
    public void ThrowIfBroken()
    {
        if (mixer.Failure is { } failure)
            throw failure;
    }

    public void Dispose()
    {
        // The stream goes first, which ends the calls to Feed; freeing the handle earlier could
        // leave a running callback without its mixer.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int BlockBytes = BlockLength * sizeof(float);
        float* block = stackalloc float[BlockLength];
        // Only whole blocks are delivered. A request for 5000 bytes gets two, 8192 bytes, and the
        // stream keeps the surplus for later.
        for (; bytesNeeded > 0; bytesNeeded -= BlockBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixerHandle).Target.Mix(new Span<float>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }

    /// <summary>Linux's sound library would fill the console with complaints about a missing device.</summary>
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    private Task<float[]> Decode(string path)
    {
        if (!kept.TryGetValue(path, out var decoding))
            kept[path] = decoding = decoder.StartNew(() => OggReader.ReadAll(path));
        return decoding;
    }

    private void Open()
    {
        // Native code cannot hold a managed reference, so Feed receives this handle as a number
        // and finds the mixer through it.
        mixerHandle = new GCHandle<Mixer>(mixer);
        var form = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        nint state = GCHandle<Mixer>.ToIntPtr(mixerHandle);
        // Has to precede the start of SDL's audio, during which the complaints would appear.
        HushAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &form, &Feed, state);
        // SDL opens such a stream paused, so Feed would not be asked for sound without the resume
        // below.
        if (stream is null)
            log.Write(LogLevel.Warning, $"There is no sound device, so the game is silent: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }
}
