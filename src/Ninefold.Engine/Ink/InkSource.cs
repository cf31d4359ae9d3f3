namespace Ninefold.Engine.Ink;

internal sealed record InkLine(string File, int Number, string[] Words)
{
    public string Verb => Words[0];
}

/// <summary>The lines of one .ink file, without blanks and comments.</summary>
internal sealed class InkSource(string name, string text)
{
    public InkLine[] Lines { get; } =
    [
        .. text.Split('\n')
            .Select((line, index) => new InkLine(name, index + 1, Words(line)))
            .Where(line => line.Words is [var first, ..] && first[0] != '#'),
    ];

    /// <summary>One part's lines, after the colours that the file names before it.</summary>
    public InkLine[] Part(string part)
    {
        var start = Array.FindIndex(Lines, line => line.Verb == "part" && line.Words[1] == part);
        if (start < 0) throw new FormatException($"'{name}' has no part '{part}'");
        return
        [
            .. Lines[..start].Where(line => line.Verb == "color"),
            .. Lines[(start + 1)..].TakeWhile(line => line.Verb != "part"),
        ];
    }

    private static string[] Words(string line) => line.Split([' ', '\r'], StringSplitOptions.RemoveEmptyEntries);
}
