/*
 * Prepares guilds by letting simulated players found and join them through their own sessions, so
 * that a test starts from a guild made by the game's own steps.
 */
using Ninefold.Game.Guilds;
using Ninefold.Game.Session;

namespace Ninefold.Harness;

/// <summary>Guilds for tests and pictures.</summary>
public static class GuildSetup
{
    extension(TestServer server)
    {
        /// <summary>A player who can afford to found a guild.</summary>
        public TestPlayer JoinAs(string name, int level = Unlocks.Guild) => server.Join(new PlayerSetup
        {
            Name = name,
            Level = level,
            Items = { [GuildRules.FoundingPrice.Item] = GuildRules.FoundingPrice.Amount },
        });

        /// <summary>Players of one guild, which the first of them leads.</summary>
        public TestPlayer[] Guild(string guild, params string[] names)
        {
            // Needs at least one name, as the first player becomes the founder.
            TestPlayer[] members = [.. names.Select(name => server.JoinAs(name))];
            // Founding comes before the joins, which look for the guild by its name.
            members[0].Found(guild);
            foreach (var member in members.Skip(1)) member.Do(() => member.Session.Guilds.Browser.Join(guild));
            // The leader's membership was loaded before the others joined, so it is loaded again
            // to include them.
            members[0].Do(members[0].Session.Guilds.Membership.Reload);
            return members;
        }
    }

    public static void Found(this TestPlayer founder, string guild, GuildJoinType joinType = GuildJoinType.Open)
    {
        founder.Session.Guilds.Founding.JoinType = joinType;
        founder.Do(() => founder.Session.Guilds.Founding.Found(guild, description: ""));
    }
}
