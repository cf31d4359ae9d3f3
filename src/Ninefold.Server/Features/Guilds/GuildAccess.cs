using Ninefold.Cloud;
using Ninefold.Game.Guilds;
using Ninefold.Server.Access;
using Ninefold.Server.Trees;
using static Ninefold.Server.Access.Who;

namespace Ninefold.Server.Features;

/// <summary>Conditions for rules whose pattern names a {guild}.</summary>
internal static class GuildAccess
{
    public static Who Member { get; } = When(request => OwnEntries(request).Any());

    public static Who Officer { get; } = When(request => OwnEntries(request).Any(
        key => request.Tree.Read($"{Members(request)}/{key}/role").AsInt() > (int)GuildRole.Member));

    /// <summary>The pattern's {player} is the caller, and is in the guild.</summary>
    public static Who MemberOwner { get; } =
        PlayerOwner & When(request => request.Tree.Exists($"{Members(request)}/{request["player"]}"));

    /// <summary>The caller is another member of the guild of the pattern's {player}. It needs no {guild}.</summary>
    public static Who MateOfPlayer { get; } = When(request =>
    {
        var player = request["player"];
        if (NodeNames.PlayerOf(player) is not { } key) return false;

        var guild = request.Tree.Read($"{key.PublicPath}/forshow/guild").AsText();
        var members = TreeKey.IsValid(guild) ? request.Tree.Keys($"GUILD/data/{guild}") : [];
        return members.Contains(player) && members.Any(member => member != player && request.IsOwnPlayerKey(member));
    });

    private static string Members(AccessRequest request) => $"GUILD/data/{request["guild"]}";

    private static IEnumerable<string> OwnEntries(AccessRequest request) =>
        request.Tree.Keys(Members(request)).Where(request.IsOwnPlayerKey);
}
