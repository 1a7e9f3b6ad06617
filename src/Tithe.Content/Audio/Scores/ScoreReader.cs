/*
 * Builds a Score from the lines under a piece heading, in one pass from top to bottom. A "section"
 * line becomes the current section, and the part and "mute" lines after it change that section
 * until the next one. Names are looked up as their line is read, so tunes and sections must stand
 * above their use. The Drums set is filled along the way and is complete once Read returns.
 */
namespace Tithe.Content;

/// <summary>Reads the lines of one piece; tunes may be its own or those that all pieces share.</summary>
internal sealed class ScoreReader(AudioLine heading, Dictionary<string, AudioLine> sharedTunes, SoundBook drums)
{
    private const float AccompanyingVolume = 0.42f;
    private const float BassVolume = 0.27f;

    private readonly Score _score = new(heading);
    /// <summary>
    /// A copy, so that a piece can replace a shared tune without changing it for other pieces.
    /// </summary>
    private readonly Dictionary<string, AudioLine> _tunes = new(sharedTunes);
    private readonly Dictionary<string, ScoreSection> _sections = [];
    private ScoreSection? _current;

    /// <summary>The drum effects that the piece plays.</summary>
    public HashSet<string> Drums { get; } = [];

    public Score Read(IEnumerable<AudioLine> lines)
    {
        foreach (var line in lines)
        {
            switch (line.Word(0, "the first word"))
            {
                case "tune":
                    _tunes[line.Word(1, "the name")] = line;
                    break;
                case "section":
                    _sections[line.Word(1, "the name")] = _current = ReadSection(line);
                    break;
                case "mute":
                    foreach (var name in line.Words.Skip(1))
                        if (Current(line).Parts.RemoveAll(part => part.Name == name) == 0)
                            throw line.Mistake($"no '{name}' plays in this section");
                    break;
                case "play":
                    // Order holds the section objects themselves, so a part added to the current
                    // section after this line is still heard.
                    _score.Order.AddRange(line.Words.Skip(1).Select(name => Section(line, name)));
                    break;
                default:
                    AddPart(line);
                    break;
            }
        }
        return _score.Order.Count > 0 ? _score : throw heading.Mistake("this piece has no 'play' line");
    }

    private ScoreSection Current(AudioLine line) => _current ?? throw line.Mistake("this belongs inside a section");

    private ScoreSection Section(AudioLine line, string name) =>
        _sections.GetValueOrDefault(name) ?? throw line.Mistake($"there is no section '{name}' above");

    private ScoreSection ReadSection(AudioLine line)
    {
        var model = line.Words is [_, _, "like", var name, ..] ? Section(line, name) : null;
        var chords = line.Words[(model is null ? 2 : 4)..];
        // Without chords of its own, a section "like" another takes over its bars; with them, it
        // takes over only the parts.
        var bars =
            chords.Count == 0 && model is not null
                ? model.Bars
                :
                [
                    .. Phrase
                        .SplitBars(SpellOut(chords))
                        .Select(bar => Array.ConvertAll(bar, chord => Chord.Read(line, chord))),
                ];
        // ChordAt needs at least one chord in a bar. A trailing "|" leaves an empty bar and ends
        // up here.
        if (bars.Any(bar => bar.Length == 0))
            throw line.Mistake("a bar has no chord");
        // The list of parts is copied, so muting or replacing a part here leaves the model as it
        // was. The shift is read from this line and not taken from the model.
        return new ScoreSection(bars, [.. model?.Parts ?? []], (int)line.Take("shift", 0, -12, 12));
    }

    /// <summary>The words, with the bars of a tune in place of its name.</summary>
    private IEnumerable<string> SpellOut(IEnumerable<string> words) =>
        words.SelectMany(word => _tunes.TryGetValue(word, out var tune) ? tune.Words.Skip(2) : [word]);

    private void AddPart(AudioLine line)
    {
        var section = Current(line);
        var part = ReadPart(line, line.Words[0]);
        if (section.Bars.Length % part.Phrase.Bars != 0)
            throw line.Mistake($"{part.Phrase.Bars} bars do not fill a section of {section.Bars.Length}");
        // A part of the same name gives way, which is how a section changes one that it took from
        // its model.
        section.Parts.RemoveAll(other => other.Name == part.Name);
        section.Parts.Add(part);
    }

    /// <summary>A trailing digit, as in "organ2", lets one instrument play several parts.</summary>
    private ScorePart ReadPart(AudioLine line, string name)
    {
        // Only the lookup uses the trimmed name; the part keeps "organ2", so it can be muted or
        // replaced apart from "organ".
        var player = name.TrimEnd('2', '3');
        var words = line.Words[1..];
        var volume = line.Take("vol", 1, 0, 4);
        if (drums.FindRecipe("kit." + player) is { } drum)
        {
            Drums.Add("kit." + player);
            return new(
                name,
                Phrase.ReadStrokes(line, SpellOut(words), _score.StepsInBar),
                volume,
                line.Take("pan", 0, -1, 1)
            )
            {
                Drum = drum,
            };
        }

        var instrument =
            Orchestra.Find(player) ?? throw line.Mistake($"'{player}' is neither an instrument nor a drum");
        var phrase = ReadNotes(line, words);
        var octave = (int)line.Take("oct", instrument.Octave, 1, 7);
        // Parts that follow the chords are held back behind the melody: at "vol" 1 they get 0.27
        // up to octave 2 and 0.42 above. A single written key makes the phrase a melody at full
        // volume.
        if (phrase.Accompanies)
            volume *= octave <= 2 ? BassVolume : AccompanyingVolume;
        return new(name, phrase, volume, line.Take("pan", octave <= 2 ? 0 : instrument.Pan, -1, 1))
        {
            Instrument = instrument,
            Octave = octave,
            Shift = (int)line.Take("shift", 0, -36, 36),
            Echo = line.Take("echo", 0, 0, 16),
        };
    }

    private Phrase ReadNotes(AudioLine line, List<string> words)
    {
        // Each tune is read by itself first, so that a mistake in it is reported where it stands.
        foreach (var tune in words.Where(_tunes.ContainsKey).Select(name => _tunes[name]))
            Phrase.ReadNotes(tune, tune.Words.Skip(2), _score.StepsInBar);
        // Tunes side by side need a "|" between them, or the last bar of one and the first of the
        // next run together and have too many steps.
        return Phrase.ReadNotes(line, SpellOut(words), _score.StepsInBar);
    }
}
