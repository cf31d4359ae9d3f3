using Ninefold.Server.Access;
using Ninefold.Server.Plugins;

namespace Ninefold.Server.Features;

/// <summary>Opens the modes' boards to the leaderboards page. Who may write a board is its mode's affair.</summary>
internal sealed class LeaderboardFeature : ServerFeature
{
    public override IEnumerable<Rule> Rules =>
    [
        new("{group}/survival|boss0|boss1|boss2|boss3|boss4|boss5", Read: Who.SignedIn),
        new("{group}/tower|newlaby/{period}", Read: Who.SignedIn),
        new("newarena/data/{group}", Read: Who.SignedIn),
    ];
}
