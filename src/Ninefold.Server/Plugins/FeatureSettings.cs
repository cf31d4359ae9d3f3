using Microsoft.Extensions.Configuration;

namespace Ninefold.Server.Plugins;

/// <summary>Gives a feature its settings: its own defaults, overlaid by a section of the configuration.</summary>
public sealed class FeatureSettings(IConfiguration configuration, bool isEmbedded)
{
    /// <summary>Whether the server runs inside the game, for one player.</summary>
    public bool IsEmbedded => isEmbedded;

    /// <summary>Fills in and returns the given object, whose properties need a setter or an initialiser.</summary>
    public T Read<T>(string section, T defaults)
        where T : class
    {
        configuration.GetSection(section).Bind(defaults);
        return defaults;
    }
}
