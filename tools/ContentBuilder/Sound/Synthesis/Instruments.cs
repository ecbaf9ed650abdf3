/*
 * Ties the names a score may use to the objects that play them. ScoreReader looks a name up when a
 * voice opens, and Mixdown later calls Play for each note of that voice. Voices share these
 * instances and are played in parallel, so an instrument must keep its filters and buffers inside
 * Play.
 */
using LanternPairs.ContentBuilder.Sound.Scores;

namespace LanternPairs.ContentBuilder.Sound.Synthesis;

public interface IInstrument
{
    /// <summary>The whole sound of one note, from silence to silence.</summary>
    double[] Play(Note note, Random random);
}

/// <summary>The instruments that a score can name.</summary>
internal static class Instruments
{
    /// <summary>
    /// The numbers of a resonance are its ratio to the note's pitch, its gain and its ring in
    /// seconds. The bell's 1 and 1.003 beat about 1.3 times a second at 440 Hz.
    /// </summary>
    private static readonly Dictionary<string, IInstrument> All = new()
    {
        ["zither"] = new PluckedString(Ring: 6.5, PluckPoint: 0.14, Brightness: 3000, Attack: 0.002),
        ["lute"] = new PluckedString(Ring: 4.6, PluckPoint: 0.23, Brightness: 1500, Attack: 0.004),
        ["flute"] = new Flute(),
        ["brush"] = new Brush(),

        // The close pairs beat against each other, which is a bell's shimmer.
        ["bell"] = new Struck(Attack: 0.002, Knock: 0.03,
            [new(1, 0.7, 1.7), new(1.003, 0.25, 1.4), new(2, 0.1, 0.9), new(2.76, 0.17, 0.55), new(2.77, 0.08, 0.5),
                new(5.4, 0.05, 0.2)]),
        ["chime"] = new Struck(Attack: 0.006, Knock: 0,
            [new(1, 0.8, 0.6), new(1.004, 0.2, 0.5), new(2, 0.08, 0.35), new(2.76, 0.07, 0.2)]),
        ["marimba"] = new Struck(Attack: 0.002, Knock: 0.1, [new(1, 1, 0.9), new(4, 0.2, 0.22), new(9.9, 0.04, 0.07)]),
        ["wood"] = new Struck(Attack: 0.0008, Knock: 0.5,
            [new(1, 1, 0.11), new(1.58, 0.4, 0.07), new(2.41, 0.28, 0.05), new(3.9, 0.12, 0.03)]),
        ["tile"] = new Struck(Attack: 0.0004, Knock: 0.9,
            [new(0.31, 0.35, 0.07), new(0.56, 0.3, 0.05), new(1, 0.8, 0.06), new(1.37, 0.55, 0.05), new(1.92, 0.45, 0.04),
                new(2.63, 0.3, 0.028), new(3.51, 0.15, 0.018)]),
        ["drum"] = new Struck(Attack: 0.003, Knock: 0.4,
            [new(1, 1, 0.45), new(1.59, 0.5, 0.25), new(2.14, 0.35, 0.18), new(2.65, 0.2, 0.12), new(3.6, 0.1, 0.08)]),
    };

    /// <summary>
    /// Names are case-sensitive, and ScoreReader reports an unknown one with its line.
    /// </summary>
    public static IInstrument Named(string name) =>
        All.GetValueOrDefault(name) ?? throw new FormatException($"'{name}' is not one of {string.Join(", ", All.Keys)}");
}
