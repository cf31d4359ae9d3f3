namespace Ninefold.Game.Pvp;

/// <summary>One side of an arena battle, as the versus panel and the log show it.</summary>
public sealed record Contender(string Name, int Level, string Power, int Picture)
{
    private const int Empty = Formation.Empty;
    private const int MissingPicture = 1;

    /// <summary>A hero kind and a level for each cell of the formation; an empty cell has the kind -1.</summary>
    public IReadOnlyList<(int Kind, int Level)> Cells { get; init; } = [];

    public IEnumerable<(int Kind, int Level)> Heroes => Cells.Where(cell => HeroKinds.IsValid(cell.Kind));

    internal static Contender Of(Player player) =>
        new(player.Profile.Name, player.Level, $"{player.Power.AccountPower:0}", player.Profile.Pictures.Chosen)
        {
            Cells = EachCell(cell => player.Formations.Attack[cell] is { } hero ? (hero.Kind, hero.Level) : (Empty, 0)),
        };

    internal static Contender FromProfile(Snapshot profile) =>
        new(profile["name"].AsText(), profile["level"].AsInt(1), profile["power"].AsText(), PictureOf(profile["pic"]));

    internal static int PictureOf(Snapshot stored) =>
        stored.AsInt(Empty) is var kind && HeroKinds.IsValid(kind) ? kind : MissingPicture;

    internal static (int, int)[] EachCell(Func<int, (int, int)> read) =>
        [.. Enumerable.Range(0, Formation.Size).Select(read)];

    internal Contender Fielding(Snapshot lineup) => this with
    {
        Cells = EachCell(cell =>
        {
            var (kind, level) = (lineup[$"formation{cell}"].AsInt(Empty), lineup[$"lvls{cell}"]);
            return HeroKinds.IsValid(kind) ? (kind, level.AsInt(Empty)) : (Empty, level.Exists ? 0 : Empty);
        }),
    };
}
