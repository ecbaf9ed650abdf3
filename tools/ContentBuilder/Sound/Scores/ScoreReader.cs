/*
 * Builds a score from lines of text in one pass, so a line can only use what stands above it. Read
 * cuts each line into words and hands them to ReadLine, which stores phrases, opens voices,
 * changes settings or passes notes to the current staff. A null staff marks the stretch before the
 * first voice, the only one where settings are understood. Bad input surfaces as a
 * FormatException, to which Read adds the file and the current line.
 */
using LanternPairs.ContentBuilder.Sound.Synthesis;
using static LanternPairs.ContentBuilder.Sound.Scores.Notation;

namespace LanternPairs.ContentBuilder.Sound.Scores;

/// <summary>Reads the text form of a score, which artwork/README.md describes.</summary>
public sealed class ScoreReader
{
    private readonly Score score;
    private readonly Dictionary<string, List<Word>> phrases = [];
    private Timing timing = new(SecondsPerBeat: 1, BeatsPerBar: 4, LoopBars: null);
    private Staff? staff;
    private int line;

    private ScoreReader(string file) => score = new Score(file);

    public static Score Read(string file, IEnumerable<string> lines)
    {
        var reader = new ScoreReader(file);
        try
        {
            foreach (string text in lines)
            {
                reader.line++;
                var words = text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
                // A word that begins with '#' drops itself and the rest of the line, while a '#'
                // inside a word is kept.
                reader.ReadLine([.. words.TakeWhile(word => !word.StartsWith('#'))]);
            }
        }
        catch (FormatException error)
        {
            throw new SourceException(file, error.Message, reader.line);
        }

        // All is also true of an empty list, so a score without any voice is refused here too.
        if (reader.score.Voices.All(voice => voice.Notes.Count == 0))
            throw new SourceException(file, "has no notes");
        // Without a loop setting this stays null, which makes Mixdown end the clip instead of
        // wrapping it. With 8 bars of 4 beats at 0.5 seconds it is 16.
        reader.score.LoopSeconds = reader.timing.LoopBeats * reader.timing.SecondsPerBeat;
        return reader.score;
    }

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["phrase", var name, _, ..]:
                // Phrases are expanded when stored, so a later addition to one does not reach the
                // phrases that already used it. Repeating a name appends to it.
                var phrase = Expand(words[2..]);
                phrases[name] = [.. phrases.GetValueOrDefault(name, []), .. phrase];
                break;
            case ["voice", var instrument, "level", var level, "pan", var pan]:
                var voice = new Voice(Instruments.Named(instrument), Number(level, -60, 20), Number(pan, -1, 1));
                score.Voices.Add(voice);
                // The staff takes the timing as it stands now; from here on a setting would be
                // read as notes.
                staff = new Staff(voice.Notes, timing);
                break;
            case ["voice", ..]:
                throw new FormatException("expected 'voice INSTRUMENT level DECIBELS pan POSITION'");
            case var _ when staff is null:
                ReadSetting(words);
                break;
            default:
                foreach (var word in Expand(words))
                    Play(staff, word);
                break;
        }
    }

    private void ReadSetting(string[] words)
    {
        switch (words)
        {
            case ["tempo", var perMinute]:
                timing = timing with { SecondsPerBeat = 60 / Number(perMinute, 20, 1200) };
                break;
            case ["meter", var beats]:
                timing = timing with { BeatsPerBar = Number(beats, 1, 16) };
                break;
            case ["loop", var bars]:
                timing = timing with { LoopBars = Number(bars, 1, 200) };
                break;
            case ["loudness", var loudness]:
                score.Loudness = Number(loudness, -60, 0);
                break;
            case ["room", var seconds, "level", var level]:
                (score.RoomSeconds, score.RoomLevel) = (Number(seconds, 0.1, 8), Number(level, -60, 0));
                break;
            default:
                throw new FormatException($"'{string.Join(' ', words)}' is not a setting, and notes need a voice above them");
        }
    }

    private void Play(Staff target, Word word)
    {
        try
        {
            target.Write(word.Text);
        }
        catch (FormatException error) when (word.Line != line)
        {
            throw new SourceException(score.File, $"{error.Message} (played from line {line})", word.Line);
        }
    }

    /// <summary>
    /// Stored words keep the line they were written on, which lets Play point at the phrase and not
    /// just at its use.
    /// </summary>
    private List<Word> Expand(string[] words) => [.. words.SelectMany(word => word is ['$', .. var name]
        ? phrases.GetValueOrDefault(name) ?? throw new FormatException($"no phrase '{name}' stands above this line")
        : [new Word(word, line)])];

    private readonly record struct Word(string Text, int Line);
}
