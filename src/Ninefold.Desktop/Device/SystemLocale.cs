using System.Runtime.InteropServices;
using Ninefold.Game.Localization;

namespace Ninefold.Desktop.Device;

/// <summary>Asks the system for its language, which the invariant culture hides from this process.</summary>
internal static class SystemLocale
{
    private static readonly string[] Variables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    public static Language Language => OperatingSystem.IsWindows()
        ? OfWindows(GetUserDefaultUILanguage())
        : Of(Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => name is [_, ..]));

    /// <summary>The language of a locale such as "uk_UA.UTF-8", or of the first in a list such as "es:en".</summary>
    public static Language Of(string? locale) => locale?.Split('_', '-', '.', '@', ':')[0] switch
    {
        "tr" => Language.Turkish,
        "vi" => Language.Vietnamese,
        "ru" => Language.Russian,
        "uk" => Language.Ukrainian,
        "es" => Language.Spanish,
        _ => Language.English,
    };

    // The low ten bits name the language, the others its region.
    private static Language OfWindows(ushort languageId) => (languageId & 0x3ff) switch
    {
        0x1f => Language.Turkish,
        0x2a => Language.Vietnamese,
        0x19 => Language.Russian,
        0x22 => Language.Ukrainian,
        0x0a => Language.Spanish,
        _ => Language.English,
    };

    [DllImport("kernel32")]
    private static extern ushort GetUserDefaultUILanguage();
}
