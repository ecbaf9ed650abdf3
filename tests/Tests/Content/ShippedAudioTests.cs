/*
 * Decodes each shipped Ogg clip and measures its length, peak, loudness and ends. The index
 * clips.json maps a name such as music/Home to a length in seconds; it supplies the list of
 * effects to test and is itself compared with the folder. Decode turns a clip into two channels of
 * samples for the measuring code.
 */
using System.Text.Json;
using LanternPairs.ContentBuilder.Sound.Synthesis;
using NVorbis;

namespace LanternPairs.Tests.Content;

/// <summary>The clips of content/audio, through the decoder that the game uses.</summary>
public sealed class ShippedAudioTests
{
    private const int LongestBlock = 2048;

    /// <summary>
    /// Must stay above Lengths, since static fields are initialised in the order they are written.
    /// </summary>
    private static readonly string Folder = Path.Combine(Repository.Content, "audio");

    private static readonly Dictionary<string, double> Lengths =
        JsonSerializer.Deserialize<Dictionary<string, double>>(File.ReadAllText(Path.Combine(Folder, "clips.json")))!;

    public static TheoryData<string> Effects => [.. Lengths.Keys.Where(name => name.StartsWith("sounds/"))];

    [Fact]
    public void The_index_lists_exactly_the_clips_that_ship()
    {
        var files = Directory.GetFiles(Folder, "*.ogg", SearchOption.AllDirectories).Select(Path.GetFullPath);

        // Both sides are made full paths and sorted, so separators and folder order don't matter.
        Assert.Equal(Lengths.Keys.Select(PathOf).Order(), files.Order());
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_has_its_listed_length_and_level_and_ends_in_silence(string name)
    {
        var clip = Decode(name);

        // The decoder sometimes leaves the last block's padding on, which only a loop would mind.
        Assert.InRange(clip.Seconds - Lengths[name], -0.0001, Signal.Time(LongestBlock));
        Assert.InRange(clip.Peak, 0.03, 0.7);
        Assert.InRange(Loudness.LoudestMoment(clip), -28, -15);
        // The last 32 samples of each channel must be near zero, or the effect would end in a
        // click.
        Assert.InRange(clip.Map(channel => channel[^32..]).Peak, 0, 0.001);
    }

    [Theory]
    [InlineData("music/Home")]
    [InlineData("music/Game")]
    public void Music_is_quiet_and_loops_with_no_gap_or_click(string name)
    {
        var clip = Decode(name);

        Assert.True(clip.Seconds >= 60);
        // Unlike an effect, a loop gets no allowance for padding: one extra sample would be heard
        // at the seam.
        Assert.Equal(Signal.Samples(Lengths[name]), clip.Length);
        Assert.InRange(clip.Peak, 0.03, 0.35);
        Assert.InRange(Loudness.Average(clip), -33, -28);
        foreach (double[] channel in new[] { clip.Left, clip.Right })
        {
            const int Reach = 2000;
            // The end is joined to the start as in playback, which puts the seam between samples
            // 1999 and 2000.
            double[] around = [.. channel[^Reach..], .. channel[..Reach]];
            // A click is a sudden change of slope: the seam's must not stand out from those of the music around it.
            double[] bends = [.. around.Skip(2).Select((next, i) => Math.Abs(next - 2 * around[i + 1] + around[i]))];
            // bends[i] spans samples i to i + 2, so only bends 1998 and 1999 cross the seam.
            double seam = bends[(Reach - 2)..Reach].Max();
            Assert.InRange(seam, 0, bends[..(Reach - 2)].Concat(bends[Reach..]).Max());
            Assert.All(around.Chunk(200), moment => Assert.True(moment.Max(Math.Abs) > 0.001, "a gap at the seam"));
        }
    }

    private static Stereo Decode(string name)
    {
        // Without clipping, samples beyond full scale keep their value and the peak is measured as
        // decoded.
        using var reader = new VorbisReader(PathOf(name)) { ClipSamples = false };
        Assert.Equal((Signal.Rate, 2), (reader.SampleRate, reader.Channels));
        var samples = new List<float>();
        var buffer = new float[4096];
        for (int count; (count = reader.ReadSamples(buffer, 0, buffer.Length)) > 0;)
            samples.AddRange(buffer.AsSpan(0, count));

        // Samples alternate left and right, so frame i of a side is at 2 * i + side.
        double[] Channel(int side) => [.. Enumerable.Range(0, samples.Count / 2).Select(i => (double)samples[2 * i + side])];
        return new Stereo(Channel(0), Channel(1));
    }

    private static string PathOf(string name) => Path.GetFullPath(Path.Combine(Folder, name + ".ogg"));
}
