using Ninefold.Server.Access;
using Ninefold.Server.Plugins;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Features;

/// <summary>The boards of the bosses, the tower and survival, where each player keeps one row.</summary>
internal sealed class SoloFeature : ServerFeature
{
    private static readonly string[] Boards =
        ["{group}/survival|boss0|boss1|boss2|boss3|boss4|boss5", "{group}/tower/{period:digits}"];

    public override IEnumerable<Rule> Rules =>
        Boards.Select(board => new Rule(board + "/{player}", Write: Who.PlayerOwner & BoardRows.Row()));

    public override IEnumerable<TreeIndex> Indexes => Boards.Select(board => new TreeIndex(board, "value"));
}
