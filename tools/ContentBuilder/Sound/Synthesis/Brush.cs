using LanternPairs.ContentBuilder.Sound.Scores;

namespace LanternPairs.ContentBuilder.Sound.Synthesis;

/// <summary>Paper or felt being brushed: a swell of noise around the note, which slides over the note's whole length.</summary>
internal sealed class Brush : IInstrument
{
    private const double Focus = 1.2;
    private const double SwellShare = 0.4;

    public double[] Play(Note note, Random random)
    {
        var sound = new double[Signal.Samples(note.Length)];
        var first = new Filter(note.Pitch, Focus);
        var second = new Filter(note.Pitch, Focus);
        for (int i = 0; i < sound.Length; i++)
        {
            double hertz = note.Pitch * Math.Pow(note.EndPitch / note.Pitch, (double)i / sound.Length);
            first.Tune(hertz);
            second.Tune(hertz);
            sound[i] = second.Next(first.Next(random.Signed()).Band).Band;
        }

        Signal.FadeIn(sound, note.Length * SwellShare);
        Signal.FadeOut(sound, note.Length * (1 - SwellShare));
        return sound;
    }
}
