/*
 * Checks the mixer by pulling samples from it and comparing them with sums worked out by hand.
 * Play adds a voice of constant level and Mix takes the next samples, so successive calls to Mix
 * move the voices on. The streamed tests read real files: one pulls blocks from a source directly,
 * the other looks for the failure in the mixer.
 */
using LanternPairs.Desktop.Sound;

namespace LanternPairs.Tests.Desktop;

public class MixerTests
{
    private const int Second = Mixer.SampleRate * Mixer.Channels;

    private readonly Mixer mixer = new();

    [Fact]
    public void EffectsOverlapAndEndAndAPauseHoldsThem()
    {
        var brief = Play(level: 0.25f, length: 4);
        var longer = Play(level: 0.5f, length: 8, volume: 0.5f);
        // Each voice gives 0.25, the longer one as 0.5 at half volume.
        Assert.Equal([0.5f, 0.5f], Mix(2));

        mixer.IsPaused = true;
        Assert.Equal([0, 0], Mix(2));

        mixer.IsPaused = false;
        // The pause used up nothing: the brief voice has 2 of its 4 samples left, so the sum drops
        // to 0.25 half way.
        Assert.Equal([0.5f, 0.5f, 0.25f, 0.25f], Mix(4));
        Assert.Equal((false, true), (brief.IsPlaying, longer.IsPlaying));
    }

    [Fact]
    public void ALoudSumIsLimitedAndAStopDoesNotClick()
    {
        var voices = Enumerable.Range(0, 5).Select(_ => Play(level: 0.6f, length: Second)).ToList();
        Assert.All(Mix(100), sample => Assert.Equal(Mixer.Ceiling, sample, tolerance: 1e-5));

        voices.ForEach(voice => voice.Stop());
        // The last loud level is put in front so that the step into the fade is checked too.
        float[] fade = [Mixer.Ceiling, .. Mix(2000)];

        Assert.All(fade.Zip(fade.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, tolerance: 0.01));
        Assert.Equal(0, fade[^1]);
    }

    [Fact]
    public async Task AStreamedLoopRepeatsWithoutAGap()
    {
        string path = Path.Combine(Repository.Content, "audio", "sounds", "PopupOpen.ogg");
        using var reader = new NVorbis.VorbisReader(path);
        int length = (int)reader.TotalSamples * Mixer.Channels;
        using var source = new StreamedSource(path, loops: true);

        var heard = new List<float>();
        while (heard.Count < 3 * length)
        {
            // The next block must be ready before it is taken.
            await source.Ready;
            heard.AddRange(source.Next()!.Value.Span);
        }

        Assert.Contains(heard, sample => sample > 0.01f);
        // A sample lost or added at either seam would shift the third pass against the first.
        Assert.Equal(heard[..length], heard[(2 * length)..(3 * length)]);
    }

    [Fact]
    public async Task ABrokenClipIsReportedByName()
    {
        string path = Path.Combine(Repository.Content, "settings.json");
        var source = new StreamedSource(path, loops: true);
        // WhenAny waits for the end of the task without throwing if it failed, which a plain await
        // would do.
        await Task.WhenAny(source.Ready);

        mixer.Add(new Voice(source, volume: 1));
        Mix(2);

        Assert.Contains(path, mixer.Failure?.Message);
    }

    private Voice Play(float level, int length, float volume = 1)
    {
        var voice = new Voice(new KeptSource(Task.FromResult(Enumerable.Repeat(level, length).ToArray()), loops: false), volume);
        mixer.Add(voice);
        return voice;
    }

    private float[] Mix(int length)
    {
        float[] samples = new float[length];
        mixer.Mix(samples);
        return samples;
    }
}
