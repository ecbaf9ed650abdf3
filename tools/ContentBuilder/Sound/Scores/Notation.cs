using System.Globalization;

namespace LanternPairs.ContentBuilder.Sound.Scores;

/// <summary>The single words of a score. A bad word is a <see cref="FormatException"/> that gives the reason.</summary>
internal static class Notation
{
    private const double ConcertPitch = 440;
    private const int ConcertOctave = 4;

    // Semitones from A. Everything shares this one pentatonic scale, so any effect agrees with any bar of the music.
    private static readonly Dictionary<string, int> Scale = new() { ["D"] = -7, ["E"] = -5, ["F#"] = -3, ["A"] = 0, ["B"] = 2 };

    public static readonly IReadOnlyDictionary<string, double> Dynamics =
        new Dictionary<string, double> { ["pp"] = 0.25, ["p"] = 0.4, ["mp"] = 0.56, ["mf"] = 0.75, ["f"] = 1 };

    public static double Pitch(string word)
    {
        if (word is not [.. var name, >= '1' and <= '7' and var octave] || !Scale.TryGetValue(name, out int semitones))
            throw new FormatException($"'{word}' is not a note of the scale {string.Join(' ', Scale.Keys)} in octave 1 to 7");
        return ConcertPitch * Math.Pow(2, octave - '0' - ConcertOctave + semitones / 12.0);
    }

    public static double Number(string word, double least, double most) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
        && value >= least && value <= most
            ? value
            : throw new FormatException($"'{word}' is not a number from {least} to {most}");
}
