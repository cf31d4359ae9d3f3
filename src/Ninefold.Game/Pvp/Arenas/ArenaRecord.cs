/*
 * Holds one logged battle from its owner's point of view and converts it to and from the stored
 * node. ToNode and Read share a layout by position, so a change to one needs the same change in
 * the other, and entries already stored keep the old order.
 */
namespace Ninefold.Game.Pvp;

/// <summary>One battle in a player's log. The score changes are texts, such as "+12" and "-0".</summary>
public sealed record ArenaRecord(
    Contender Owner, string OwnerChange, Contender Other, string OtherChange, bool IsWon, bool IsAttack)
{
    /// <summary>The same battle as the other player's log holds it.</summary>
    internal ArenaRecord Mirrored => new(Other, OtherChange, Owner, OwnerChange, !IsWon, !IsAttack);

    internal static ArenaRecord Read(Snapshot node)
    {
        var (values, results) = (node["values"], node["reses"]);
        return new(Side(0), values[2].AsText(), Side(1), values[3].AsText(), IsSet(results[0]), IsSet(results[1]));

        static bool IsSet(Snapshot flag) => flag.AsInt() == 1;

        // Each pair of entries holds the owner's value and then the other's, so side 1 takes its
        // name from values[1], level from values[5], power from values[7], picture from results[3]
        // and cells from team2 and level2.
        Contender Side(int side) => new(
            values[side].AsText(),
            values[4 + side].AsInt(1),
            values[6 + side].AsText(),
            Contender.PictureOf(results[2 + side]))
        {
            Cells = Contender.EachCell(cell =>
                (node[$"team{side + 1}"][cell].AsInt(Formation.Empty), node[$"level{side + 1}"][cell].AsInt())),
        };
    }

    /// <summary>
    /// The server fills in the time, which is the child that ArenaHistory sorts by when it loads
    /// the latest battles.
    /// </summary>
    internal object ToNode() => new
    {
        values = (string[])
        [
            Owner.Name, Other.Name, OwnerChange, OtherChange,
            $"{Owner.Level}", $"{Other.Level}", Owner.Power, Other.Power,
        ],
        reses = (int[])[IsWon ? 1 : 0, IsAttack ? 1 : 0, Owner.Picture, Other.Picture],
        team1 = Owner.Cells.Select(cell => cell.Kind).ToArray(),
        team2 = Other.Cells.Select(cell => cell.Kind).ToArray(),
        level1 = Owner.Cells.Select(cell => cell.Level).ToArray(),
        level2 = Other.Cells.Select(cell => cell.Level).ToArray(),
        time = ServerValue.Timestamp,
    };
}
