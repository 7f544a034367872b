using System.Text.RegularExpressions;

namespace Kivet.Content.Sound;

/// <summary>Reads a track's notes: words separated by spaces, played one after another.</summary>
/// <remarks>
/// <code>
/// C5  F#4  Bb3   a pitch               C4+E4   together           C4>G5   a glide
/// 1 to 9         that note of the chord which the score's changes give for this beat
/// -              a rest                |       a bar line, which must fall on a multiple of four beats
/// C5:1.5         its length in beats, kept by the notes that follow       C5@.6   its strength
/// $verse*2       one of the score's phrases, here twice
/// </code>
/// </remarks>
public sealed partial class Notation(Score score)
{
    private const int BeatsPerBar = 4;
    private const double BeatTolerance = 1e-6;

    private readonly string[] _changes = Words(score.Changes);

    /// <exception cref="FormatException">The text has a mistake.</exception>
    public (List<Note> Notes, double Beats) Read(string text)
    {
        var notes = new List<Note>();
        var beat = 0.0;
        var length = 1.0;
        foreach (var word in Expand(text))
        {
            if (word == "|")
            {
                CheckBarLine(beat);
                continue;
            }

            var parts = NotePattern().Match(word).Groups;
            length = parts["length"].Success ? double.Parse(parts["length"].Value) : length;
            var strength = parts["strength"].Success ? float.Parse(parts["strength"].Value) : 1;
            var pitches = parts["pitches"].Success ? parts["pitches"].Value : throw new FormatException($"'{word}' is no note");
            foreach (var glide in pitches.Split('+').Where(pitch => pitch != "-").Select(pitch => pitch.Split('>')))
            {
                notes.Add(new Note(beat, length, Hertz(glide[0], beat), Hertz(glide[^1], beat), strength));
            }

            beat += length;
        }

        return (notes, beat);
    }

    private static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static void CheckBarLine(double beat)
    {
        if (Math.Abs(Math.IEEERemainder(beat, BeatsPerBar)) > BeatTolerance)
        {
            throw new FormatException($"the bar line at beat {beat} does not end a whole bar");
        }
    }

    private IEnumerable<string> Expand(string text) => Words(text).SelectMany(word => word[0] == '$' ? Phrase(word[1..]) : [word]);

    private IEnumerable<string> Phrase(string reference)
    {
        var parts = reference.Split('*');
        var phrase = score.Phrases.GetValueOrDefault(parts[0]) ?? throw new FormatException($"there is no phrase '{parts[0]}'");
        return Enumerable.Repeat(phrase, parts.Length > 1 ? int.Parse(parts[1]) : 1).SelectMany(Expand);
    }

    private double Hertz(string pitch, double beat)
    {
        const double HertzOfA4 = 440;
        const string SemitonesFromC = "C D EF G A B";

        var name = int.TryParse(pitch, out var number) ? ChordNote(number, beat) : pitch;
        if (!PitchPattern().IsMatch(name))
        {
            throw new FormatException($"'{name}' is no pitch");
        }

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitonesFromA = SemitonesFromC.IndexOf(name[0]) + accidental - SemitonesFromC.IndexOf('A');
        return HertzOfA4 * Math.Pow(2, name[^1] - '4' + semitonesFromA / 12.0);
    }

    private string ChordNote(int number, double beat)
    {
        var bars = (beat + BeatTolerance) / BeatsPerBar;
        var names = _changes.ElementAtOrDefault((int)bars)?.Split(',') ?? throw new FormatException($"beat {beat} has no chord");
        var name = names[(int)(bars % 1 * names.Length)];
        return Words(score.Chords.GetValueOrDefault(name, "")).ElementAtOrDefault(number - 1)
            ?? throw new FormatException($"the chord '{name}' has no note {number}");
    }

    [GeneratedRegex(@"^(?<pitches>[^:@]+)(:(?<length>[\d.]+))?(@(?<strength>[\d.]+))?$")]
    private static partial Regex NotePattern();

    [GeneratedRegex(@"^[A-G][#b]?\d$")]
    private static partial Regex PitchPattern();
}
