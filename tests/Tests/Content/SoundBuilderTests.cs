using LanternPairs.ContentBuilder;
using LanternPairs.ContentBuilder.Sound;
using LanternPairs.ContentBuilder.Sound.Scores;
using LanternPairs.ContentBuilder.Sound.Synthesis;

namespace LanternPairs.Tests.Content;

public sealed class SoundBuilderTests : IDisposable
{
    private const string Voice = "voice wood level 0 pan 0\n";

    /// <summary>
    /// xUnit makes a new instance for each case, so no two cases share a folder.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData("tempo fast", ":1: 'fast' is not a number")]
    [InlineData("# no voice\nD4", ":2: 'D4' is not a setting")]
    [InlineData("voice kazoo level 0 pan 0", ":1: 'kazoo' is not one of")]
    [InlineData(Voice + "D4 F4", ":2: 'F4' is not a note")]
    [InlineData(Voice + "D4:2 E4:1.5 |", ":2: the bar is 0.5 beats too short")]
    [InlineData(Voice + "$tune", ":2: no phrase 'tune'")]
    [InlineData("phrase tune D4 H4\n" + Voice + "$tune", ":1: 'H4' is not a note")]
    [InlineData("loop 1\n" + Voice + "D4:4 | E4", ":3: the voice runs past bar 1")]
    [InlineData(Voice + "-", ": has no notes")]
    [InlineData("loudness 0\n" + Voice + "D4", ": peaks too high")]
    public void A_broken_score_is_named_and_leaves_the_old_output(string text, string complaint)
    {
        WriteScore("a", Voice + "D4");
        Build(encoded: 1);
        var before = Output();
        // Score a is valid but changed, so it would be rewritten if the build wrote any output
        // before it had read b.
        WriteScore("a", Voice + "D4 E4");
        string broken = WriteScore("b", text);

        var error = Assert.Throws<SourceException>(() => Build(encoded: 2));

        // A fault inside a phrase is reported where the phrase is written, not where it is used.
        // The short bar has 2 + 1.5 beats of the default 4.
        Assert.StartsWith(broken + complaint, error.Message);
        Assert.Equal(before, Output());
    }

    [Fact]
    public void Notes_follow_tempo_bars_and_phrases()
    {
        var score = Read("tempo 120\nmeter 3\nphrase up A4:.5 - # a comment\nphrase up F#5>A5:2 |\n" + Voice + "@2 $up p A3");

        Assert.Equal(
            [(1.5, 0.25, 440, 440, 0.75), (2, 1, 740, 880, 0.75), (3, 1, 220, 220, 0.4)],
            score.Voices[0].Notes.Select(n => (n.Start, n.Length, Math.Round(n.Pitch), Math.Round(n.EndPitch), n.Force)));
    }

    [Fact]
    public void A_loop_begins_with_what_rang_at_its_end_and_renders_the_same_each_time()
    {
        // At tempo 240 the one bar lasts 1 s. Both voices open with a rest, so any sound at the
        // start has to be the zither's late D4 carried round from the end.
        var score = Read("tempo 240\nloop 1\nroom 1 level -6\nvoice zither level 0 pan 0\n-:3 D4:1\n" + Voice + "- A4");

        var loop = Mixdown.Render(score);

        Assert.Equal(Signal.Rate, loop.Length);
        Assert.True(loop.Left[..500].Max() > loop.Left[^500..].Max() / 2);
        Assert.Equal(loop.Left, Mixdown.Render(score).Left);
    }

    [Fact]
    public void A_missing_encoder_says_what_to_install()
    {
        // The folder holds no such program, so starting it fails.
        var error = Assert.Throws<IOException>(() => new OggEncoder(Path.Combine(root, "oggenc")).Encode(Stereo.Silence(1)));

        Assert.Contains("install vorbis-tools", error.Message);
    }

    private static Score Read(string text) => ScoreReader.Read("test.score", text.Split('\n'));

    private void Build(byte encoded) => SoundVerb.Build(new Folders(root, root), _ => [encoded]);

    /// <summary>
    /// Names and contents together reveal a file that was added, removed or rewritten.
    /// </summary>
    private string[] Output() =>
        [.. Directory.GetFiles(Path.Combine(root, "audio")).Order().Select(file => file + File.ReadAllText(file))];

    /// <summary>
    /// Returns the full path because error messages begin with it.
    /// </summary>
    private string WriteScore(string name, string text)
    {
        string file = Path.Combine(Directory.CreateDirectory(Path.Combine(root, "sound")).FullName, name + ".score");
        File.WriteAllText(file, text);
        return file;
    }
}
