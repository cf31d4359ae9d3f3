/*
 * Lets a signed-in caller read the labyrinth blocks and a player's owner write that player's row
 * on either board, with newlaby indexed by value. Seed puts the built-in blocks into the tree.
 */
using Ninefold.Game.Labyrinth;
using Ninefold.Server.Access;
using Ninefold.Server.Plugins;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Features;

/// <summary>The labyrinth's two boards, and its blocks for the twelve months, which repeat each year.</summary>
internal sealed class LabyrinthFeature : ServerFeature
{
    public override IEnumerable<Rule> Rules =>
    [
        new(LabyrinthBlock.Root, Read: Who.SignedIn),
        new("{group}/newlaby|laby/{period}/{player}", Write: Who.PlayerOwner & BoardRows.Row()),
    ];

    public override IEnumerable<TreeIndex> Indexes => [new("{group}/newlaby/{period}", "value")];

    public override void Seed(Tree tree)
    {
        for (var month = 1; month <= 12; month++)
        {
            var blocks = Enumerable.Range(0, LabyrinthBlock.Count)
                .Select(block => LabyrinthBlock.BuiltIn(month, block).ToNode());
            // A month already in the tree is left alone, so a changed built-in block does not
            // reach it.
            tree.SetIfAbsent($"{LabyrinthBlock.Root}/{month}", blocks.ToArray());
        }
    }
}
