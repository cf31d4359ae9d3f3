/*
 * Defines the "gallery" command, which draws scenes in the chosen languages into a folder. Create
 * declares the options and passes their values to Run, which selects languages and scenes, has
 * GalleryRun draw and check them, and prints each fault and a total.
 */
using System.CommandLine;

namespace Ninefold.Tools.Gallery;

/// <summary>The "gallery" command.</summary>
internal static class GalleryCommand
{
    private const string AllLanguages = "all";

    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var only = new Option<string>("--only") { Description = "Only the scenes whose names start with this." };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" };
        // Other codes are refused while the command line is parsed, so Run can count on at least
        // one language.
        language.AcceptOnlyFromAmong([.. GalleryRun.LanguageCodes.Keys, AllLanguages]);

        var command = new Command("gallery", "Draws every screen and reports layout faults.")
        {
            folder, language, only,
        };
        command.SetAction(given =>
            Run(given.GetRequiredValue(folder), given.GetRequiredValue(language), given.GetValue(only)));
        return command;
    }

    private static int Run(string folder, string language, string? prefix)
    {
        // "all" keeps every pair, and a code keeps its own.
        var languages = GalleryRun.LanguageCodes.Where(code => language == AllLanguages || code.Key == language);
        // Every name starts with the empty text, so leaving out the prefix selects all scenes.
        var scenes = GalleryRun.Scenes(prefix ?? "");
        var faults = new GalleryRun([.. languages.Select(code => code.Value)], folder).Faults(scenes);
        foreach (var fault in faults) Console.WriteLine(fault);
        Console.WriteLine($"screens: {scenes.Count}, layout faults: {faults.Count}");
        // The exit code lets a script tell a run with faults (1) from one without (0).
        return faults.Count == 0 ? 0 : 1;
    }
}
