/*
 * Reads a source in which an unindented line opens a piece and the indented lines below it fill
 * that piece. Chords and tracks gather in the current part, and a "play" line at once turns the
 * named parts into notes, placed after the bars that are already there. Bars is therefore both the
 * length so far and the place where the next section starts. Synth.Render later reads the finished
 * notes and settings.
 */
namespace Stackory.Content.Sound;

/// <summary>A tune or an effect as it is written: parts made of tracks, and the order in which they are played.</summary>
sealed class Piece
{
    static readonly int[] HomeChord = [0, 4, 7];

    readonly Dictionary<string, Part> parts = [];
    readonly List<Note> notes = [];
    /// <summary>
    /// Takes the chords and tracks written before any "part" line. It is played only if the piece
    /// has no bars once it is read.
    /// </summary>
    readonly Part unnamed = new();
    Part current;

    Piece(SourceLine header)
    {
        var words = header.Words;
        if (words is not ["loop" or "sound", _, ..]) throw header.Error("a piece begins with 'loop' or 'sound' and its name");
        var knobs = new Knobs(header, words.AsSpan(2), "tempo", "bar", "swing", "room", "peak", "variants");
        (Name, Loops, current) = (words[1], words[0] == "loop", unnamed);
        (BarSeconds, Swing, Room) = (knobs["bar", 240 / knobs["tempo", 240]], knobs["swing"], knobs["room"]);
        (PeakDecibels, Variants) = (knobs["peak", -12], (int)knobs["variants"]);
    }

    public string Name { get; }
    public bool Loops { get; }
    public float BarSeconds { get; }
    public float Swing { get; }
    public float Room { get; }
    public float PeakDecibels { get; }
    public int Variants { get; }
    public int Bars { get; private set; }

    public IReadOnlyList<Note> Notes => notes;

    public static List<Piece> ReadAll(SourceFile file, Dictionary<string, Instrument> instruments)
    {
        List<Piece> pieces = [];
        foreach (var line in file.Lines)
        {
            if (line.Text[0] != ' ') pieces.Add(new(line));
            else (pieces.LastOrDefault() ?? throw line.Error("this line belongs to no piece")).Read(line, instruments);
        }
        foreach (var piece in pieces.Where(piece => piece.Bars == 0)) piece.Play([piece.unnamed]);
        return pieces;
    }

    void Read(SourceLine line, Dictionary<string, Instrument> instruments)
    {
        switch (line.Words)
        {
            case ["part", var name]:
                // A name used again starts an empty part, and later "play" lines get that one.
                current = parts[name] = new();
                break;
            case ["chords", .. var names]:
                current.Chords.AddRange(names.Select(name => Pitches.Chord(name, line)));
                break;
            case ["play", .. var names]:
                // Names are looked up as the line is read, so a part must be written in full above
                // the line that plays it.
                Play([.. names.Select(name => parts.GetValueOrDefault(name) ?? throw line.Error($"there is no part '{name}'"))]);
                break;
            default:
                current.Tracks.Add(
                    line.Text.Contains(':') ? new(line, instruments) : throw line.Error("a track needs a ':' before its notes"));
                break;
        }
    }

    void Play(List<Part> together)
    {
        var tracks = together.SelectMany(part => part.Tracks).ToList();
        // The first part that has chords sets the harmony and the length for all of them. Without
        // chords, tracks of 4 and 2 bars get four home chords, and the shorter track repeats.
        var chords = together.Find(part => part.Chords.Count > 0)?.Chords
            ?? [.. Enumerable.Repeat(HomeChord, tracks.Max(track => track.Bars))];
        // The tracks run lazily inside AddRange and read Bars as their first bar, so it may grow
        // only afterwards.
        notes.AddRange(tracks.SelectMany(track => track.Play(Bars, chords)));
        Bars += chords.Count;
    }

    sealed class Part
    {
        public List<int[]> Chords { get; } = [];
        public List<Track> Tracks { get; } = [];
    }
}
