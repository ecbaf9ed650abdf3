using LanternPairs.ContentBuilder.Sound.Synthesis;

namespace LanternPairs.ContentBuilder.Sound.Scores;

/// <summary>One clip as written down. Times are in seconds and levels in decibels.</summary>
public sealed record Score(string File)
{
    /// <summary>The length of one round of a piece of music; none for an effect, which lasts until it has died away.</summary>
    public double? LoopSeconds { get; set; }

    public double Loudness { get; set; } = -20;
    public double RoomSeconds { get; set; } = 1;

    /// <summary>The room's level against the direct sound.</summary>
    public double RoomLevel { get; set; } = double.NegativeInfinity;

    public List<Voice> Voices { get; } = [];
}

/// <param name="Pan">From -1, left, to 1, right.</param>
public sealed record Voice(IInstrument Instrument, double Level, double Pan)
{
    public List<Note> Notes { get; } = [];
}

/// <param name="Pitch">In hertz.</param>
/// <param name="EndPitch">Where a slide leads; the same as <paramref name="Pitch"/> for a plain note.</param>
/// <param name="Force">From 0 to 1; a harder note is both louder and brighter.</param>
public readonly record struct Note(double Start, double Length, double Pitch, double EndPitch, double Force)
{
    private const double SlideBegins = 0.09;
    private const double SlideTakes = 0.16;

    public double PitchAt(double time) => Pitch + (EndPitch - Pitch) * Signal.Rise((time - SlideBegins) / SlideTakes);
}
