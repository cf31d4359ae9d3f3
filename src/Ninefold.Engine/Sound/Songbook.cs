/*
 * Splits the whole text into sections of head and body lines, and builds a Patch for each
 * instrument at once. Scores stay as text until Read expands them, sorts settings from tune lines
 * and has an Arrangement play the latter. A line without its colon therefore throws from the
 * constructor, but a bad score setting only from Read.
 */
namespace Ninefold.Engine.Sound;

/// <summary>Instruments and scores, read from text in the notation of docs/sound.md.</summary>
public sealed class Songbook
{
    private const string InstrumentSection = "Instruments";

    private readonly Dictionary<string, List<(string Head, string Body)>> sections = [];
    private readonly Dictionary<string, Patch> instruments = [];

    public Songbook(string text)
    {
        List<(string Head, string Body)> lines = [];
        foreach (var line in text.Split('\n').Where(line => line.Trim() is [not '#', ..]))
        {
            // The new list is both stored and kept in lines, so what follows fills this section.
            // An indented line joins the previous body after a bar mark, and so starts a new bar.
            if (line[0] == '[') sections.Add(line.Trim()[1..^1], lines = []);
            else if (line[0] == ' ') lines[^1] = (lines[^1].Head, $"{lines[^1].Body} | {line}");
            else if (line.Split(':') is [var head, var body]) lines.Add((head, body));
            else throw new FormatException($"A line of a score needs one colon: {line}");
        }

        foreach (var (name, settings) in sections[InstrumentSection])
            instruments.Add(name, Adjust(new Patch(), Words(settings)));
    }

    public Score Read(string name)
    {
        var lines = Lines(name).ToLookup(line => line.Head is "bar" or "room" or "level" or "chords" ? line.Head : "");
        // The last value wins, so a score can override a setting of a section it includes above.
        float Number(string key, float usual) => lines[key].Select(line => float.Parse(line.Body)).LastOrDefault(usual);

        var chords = lines["chords"].SelectMany(line => Bars(line.Body)).ToArray();
        var arrangement = new Arrangement(Number("bar", 1), chords is [] ? [["C"]] : chords);
        var notes = lines[""].SelectMany(line => arrangement.Play(Instrument(Words(line.Head)), Bars(line.Body)));
        return new Score([.. notes], arrangement.Seconds, Number("room", 0), Number("level", 1));
    }

    private IEnumerable<(string Head, string Body)> Lines(string section) =>
        sections[section].SelectMany(line => line.Head == "with" ? Words(line.Body).SelectMany(Lines) : [line]);

    private Patch Instrument(string[] words) => Adjust(instruments[words[0]], words[1..]);

    /// <summary>
    /// Settings apply from left to right. Gain multiplies, so gain=0.5 on an instrument of gain 0.8
    /// gives 0.4.
    /// </summary>
    private static Patch Adjust(Patch patch, string[] settings) =>
        settings.Select(setting => setting.Split('=')).Aggregate(patch, (sofar, pair) => sofar.With(pair[0], pair[1]));

    private static string[][] Bars(string text) => [.. text.Split('|').Select(Words).Where(bar => bar.Length > 0)];

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
