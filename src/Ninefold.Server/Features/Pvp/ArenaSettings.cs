using Ninefold.Server.Plugins;

namespace Ninefold.Server.Features.Pvp;

/// <summary>What an operator can set for the arena and the ladder.</summary>
internal sealed class ArenaSettings
{
    public bool HouseTeams { get; set; }

    public static ArenaSettings From(FeatureSettings settings) =>
        settings.Read("Arena", new ArenaSettings { HouseTeams = settings.IsEmbedded });
}
