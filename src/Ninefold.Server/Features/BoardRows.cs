using Ninefold.Cloud;
using Ninefold.Game.Session;
using Ninefold.Server.Access;

namespace Ninefold.Server.Features;

/// <summary>
/// What a player's row on a shared board may hold: the fields that the game writes there, each small. Everybody reads
/// the top rows together, so one swollen row would make the board too much to read for all of them.
/// </summary>
internal static class BoardRows
{
    private const int LongestText = NameRule.LongestName;

    private static readonly string[] Numbers = ["value", "prof"];
    private static readonly string[] Texts = ["name", "server", "uid"];

    /// <summary>The row that the pattern names; <paramref name="moreNumbers"/> are the board's own fields.</summary>
    public static Who Row(params string[] moreNumbers) => Who.When(request => IsRow(request.Proposed, moreNumbers));

    /// <summary>A single field of a row that holds a number.</summary>
    public static Who Number { get; } =
        Who.When(request => request.Proposed is { IsNumber: true } or { Exists: false });

    private static bool IsRow(Snapshot row, string[] moreNumbers) =>
        !row.Exists
        || (row.Value is null && row.Children.All(field =>
            (Numbers.Contains(field.Key) || moreNumbers.Contains(field.Key))
                ? field.IsNumber
                : Texts.Contains(field.Key) && field.Value is string { Length: <= LongestText }));
}
