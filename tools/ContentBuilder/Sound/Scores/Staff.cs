/*
 * Walks through the words of one voice with a position in beats and appends the notes they
 * describe to the voice's list. Write sorts each word into a bar check, a jump, a dynamic or a
 * step. Position, length and force carry over to the words that follow, so their order matters.
 * Beats become seconds only when a note is made.
 */
using static LanternPairs.ContentBuilder.Sound.Scores.Notation;

namespace LanternPairs.ContentBuilder.Sound.Scores;

internal sealed record Timing(double SecondsPerBeat, double BeatsPerBar, double? LoopBars)
{
    public double? LoopBeats => LoopBars * BeatsPerBar;
}

/// <summary>Turns the words of one voice into notes, keeping its place, its note length and its dynamic.</summary>
internal sealed class Staff(List<Note> notes, Timing timing)
{
    private const double BeatTolerance = 1e-6;
    private const double ChordRollSeconds = 0.028;
    private const double TremoloSeconds = 0.1;

    private double beat;
    private double beats = 1;
    private double force = Dynamics["mf"];

    public void Write(string word)
    {
        if (word == "|")
            CheckBarLine();
        else if (word is ['@', .. var bar])
            beat = (Number(bar, 1, 200) - 1) * timing.BeatsPerBar;
        else if (Dynamics.TryGetValue(word, out double dynamic))
            force = dynamic;
        else
            WriteStep(word.Split(':', 2));
    }

    private void CheckBarLine()
    {
        // The remainder is the signed distance to the nearest bar line: with 4 beats to a bar,
        // beat 9 gives 1, too long, and beat 7 gives -1, too short.
        double off = Math.IEEERemainder(beat, timing.BeatsPerBar);
        if (Math.Abs(off) > BeatTolerance)
            throw new FormatException($"the bar is {Math.Abs(off):0.###} beats too {(off > 0 ? "long" : "short")}");
    }

    private void WriteStep(string[] parts)
    {
        if (parts is [_, var written])
            beats = Number(written, 0.001, 64);
        // Without a loop the limit is null and the comparison false, so such a voice may run on
        // freely.
        if (beat + beats > timing.LoopBeats + BeatTolerance)
            throw new FormatException($"the voice runs past bar {timing.LoopBars}, the end of the loop");

        if (parts[0] is [.. var pitch, '~'])
            WriteTremolo(Sounding(pitch));
        else if (parts[0] != "-")
            notes.AddRange(parts[0].Split('+').Select(Sounding).Select(Rolled));
        beat += beats;
    }

    private static Note Rolled(Note note, int place) => note with { Start = note.Start + place * ChordRollSeconds };

    /// <summary>One full stroke, then light ones that swell and sink; the finger's way back is the weaker.</summary>
    private void WriteTremolo(Note note)
    {
        notes.Add(note);
        // Counting from 2 leaves the first stroke twice the usual time. A note of 0.5 seconds gets
        // further strokes at 0.2, 0.3 and 0.4.
        for (int stroke = 2; stroke * TremoloSeconds < note.Length; stroke++)
        {
            double delay = stroke * TremoloSeconds;
            double swell = 0.2 + 0.15 * Math.Sin(Math.PI * delay / note.Length);
            notes.Add(note with { Start = note.Start + delay, Force = force * swell * (stroke % 2 == 0 ? 1 : 0.8) });
        }
    }

    private Note Sounding(string word)
    {
        string[] slide = word.Split('>', 2);
        // Without a '>' the first and last parts are the same, so the pitch holds still.
        return new Note(beat * timing.SecondsPerBeat, beats * timing.SecondsPerBeat, Pitch(slide[0]), Pitch(slide[^1]), force);
    }
}
