using Ninefold.Game.Progress;
using Ninefold.Server.Access;
using Ninefold.Server.Plugins;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Features;

/// <summary>The season picks of the twelve months, which repeat each year unless an operator changes them.</summary>
internal sealed class BattlePassFeature : ServerFeature
{
    public override IEnumerable<Rule> Rules => [new("battlepass", Read: Who.SignedIn)];

    public override void Seed(Tree tree)
    {
        for (var month = 1; month <= 12; month++)
            tree.SetIfAbsent($"battlepass/{month}", SeasonPicks.BuiltIn(month).ToNode());
    }
}
