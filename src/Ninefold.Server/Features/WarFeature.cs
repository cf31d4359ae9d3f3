using Ninefold.Server.Access;
using Ninefold.Server.Plugins;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Features;

/// <summary>The boards of the war and the world boss, and each player's castle. Games pay their own rewards.</summary>
internal sealed class WarFeature : ServerFeature
{
    private const string Boards = "war|worldboss/{week}/{group}";

    public override IEnumerable<Rule> Rules =>
    [
        new(Boards, Read: Who.SignedIn),
        new(Boards + "/{player}", Write: Who.PlayerOwner & BoardRows.Row()),
        new("{server}/castlewar/{uid}", Read: Who.Owner, Write: Who.Owner),
    ];

    public override IEnumerable<TreeIndex> Indexes => [new(Boards, "value")];
}
