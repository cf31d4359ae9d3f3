namespace Ninefold.Game.Progress;

/// <summary>What a month's battle pass gives beside goods. Pictures are numbered as the profile numbers them.</summary>
public sealed record SeasonPicks(int Background, int[] Castles, int[] Pictures, int[] Glows, int[] Heroes)
{
    // The season node counts the pictures from the first one that is not free.
    private const int FirstPicture = 100;

    /// <summary>The picks that a fresh server is given; they also stand in for any the operators leave out.</summary>
    public static SeasonPicks BuiltIn(int month) => new(
        Background: month * 3,
        Castles: [3 + (month * 2), 4 + (month * 2)],
        Pictures: [FirstPicture + month, FirstPicture + 20 + (month * 3 % 20), FirstPicture + 40 + month],
        Glows: [.. Enumerable.Range(0, 3).Select(pick => 1 + (((month * 3) + pick) % (Roster.Glows.Kinds - 1)))],
        Heroes: [80 + month, 100 + month, 120 + (month * 3 % 20), 140 + month]);

    public static SeasonPicks Read(Snapshot node, SeasonPicks fallback)
    {
        int[] Picks(string name, int[] others, Func<int, bool> isValid, int offset = 0) =>
        [
            .. others.Select((other, index) =>
                node[$"{name}{index + 1}"].AsInt(other - offset) + offset is var pick && isValid(pick) ? pick : other),
        ];

        return new SeasonPicks(
            node["bg"].AsInt(fallback.Background),
            Picks("castle", fallback.Castles, castle => castle >= 0),
            Picks("prof", fallback.Pictures, HeroKinds.IsValid, FirstPicture),
            Picks("glow", fallback.Glows, glow => glow is >= 0 and < Roster.Glows.Kinds),
            Picks("hero", fallback.Heroes, HeroKinds.IsValid));
    }

    /// <summary>The children of the season node.</summary>
    public Dictionary<string, int> ToNode()
    {
        static IEnumerable<KeyValuePair<string, int>> Numbered(string name, IEnumerable<int> picks) =>
            picks.Select((pick, index) => KeyValuePair.Create($"{name}{index + 1}", pick));

        return new(
        [
            new("bg", Background),
            .. Numbered("castle", Castles),
            .. Numbered("prof", Pictures.Select(picture => picture - FirstPicture)),
            .. Numbered("glow", Glows),
            .. Numbered("hero", Heroes),
        ]);
    }
}
