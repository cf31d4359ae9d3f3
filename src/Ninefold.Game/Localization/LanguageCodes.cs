namespace Ninefold.Game.Localization;

/// <summary>How a language is spelled in file names and in cloud keys. Neither spelling is ISO.</summary>
public static class LanguageCodes
{
    private static readonly string[] FileCodes = ["eng", "trk", "vit", "ru", "uk", "sp"];
    private static readonly string[] CloudSuffixes = ["", "-tr", "-vt", "-ru", "-uk", "-sp"];

    public static string FileCode(this Language language) => FileCodes[(int)language];

    public static string CloudSuffix(this Language language) => CloudSuffixes[(int)language];
}
