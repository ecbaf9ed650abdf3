using LanternPairs.ContentBuilder.Sound.Scores;

namespace LanternPairs.ContentBuilder.Sound.Synthesis;

/// <summary>Plays a score into a finished clip: the voices, the room, the loop or the ending, the loudness.</summary>
public static class Mixdown
{
    // Effects overlap each other and the music, and the encoder overshoots a little.
    private const double HighestPeak = -4;

    private const double DiedAway = -40;
    private const double EndingShare = 0.3;
    private const double LatenessSeconds = 0.012;
    private const double Unevenness = 0.1;

    public static Stereo Render(Score score)
    {
        var sound = Perform(score);
        Room.Reverberate(sound, score.RoomSeconds, score.RoomLevel);
        sound = score.LoopSeconds is { } loop ? sound.Map(channel => Wrapped(channel, Signal.Samples(loop))) : Ended(sound);

        double measured = score.LoopSeconds is null ? Loudness.LoudestMoment(sound) : Loudness.Average(sound);
        double gain = Signal.Gain(score.Loudness - measured);
        double excess = 20 * Math.Log10(sound.Peak * gain) - HighestPeak;
        if (excess > 0)
            throw new SourceException(score.File, $"peaks too high: lower its loudness by {Math.Ceiling(excess)} dB");
        return sound.Map(channel => Array.ConvertAll(channel, sample => sample * gain));
    }

    private static Stereo Perform(Score score)
    {
        var played = score.Voices.AsParallel().AsOrdered()
            .Select((voice, index) => Play(voice, new Random(index), freely: score.LoopSeconds is not null))
            .ToList();
        var mix = Stereo.Silence(played.Max(track => track.Length) + Signal.Samples(score.RoomSeconds));
        foreach (var (voice, track) in score.Voices.Zip(played))
            mix.Add(track, Signal.Gain(voice.Level), voice.Pan);
        return mix;
    }

    /// <param name="freely">Music is played a little unevenly, as by hand; an effect has to be on time.</param>
    private static double[] Play(Voice voice, Random random, bool freely)
    {
        double[] track = [];
        int end = 0;
        foreach (var note in voice.Notes)
        {
            int start = Signal.Samples(note.Start + (freely ? LatenessSeconds * random.NextDouble() : 0));
            double force = note.Force * (1 + (freely ? Unevenness * random.Signed() : 0));
            double[] sound = voice.Instrument.Play(note, random);
            end = Math.Max(end, start + sound.Length);
            if (end > track.Length)
                Array.Resize(ref track, 2 * end);
            for (int i = 0; i < sound.Length; i++)
                track[start + i] += force * sound[i];
        }

        return track[..end];
    }

    /// <summary>Lays what still rings at the end over the beginning, as it would be heard when played twice.</summary>
    private static double[] Wrapped(double[] channel, int length)
    {
        var loop = new double[length];
        for (int i = 0; i < channel.Length; i++)
            loop[i % length] += channel[i];
        return loop;
    }

    private static Stereo Ended(Stereo sound)
    {
        double floor = sound.Peak * Signal.Gain(DiedAway);
        int length = 1 + new[] { sound.Left, sound.Right }.Max(side => Array.FindLastIndex(side, x => Math.Abs(x) > floor));
        var clip = sound.Map(channel => channel[..length]);
        Signal.FadeOut(clip.Left, clip.Seconds * EndingShare);
        Signal.FadeOut(clip.Right, clip.Seconds * EndingShare);
        return clip;
    }
}
