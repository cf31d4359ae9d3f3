/*
 * Builds the "export-labels" command, which has LabelExport write one language's labels into a
 * folder, English unless told otherwise, and prints the path of each file it reports.
 */
using System.CommandLine;

namespace Ninefold.Tools;

/// <summary>Hands a translator the screen labels of one language.</summary>
internal static class ExportLabelsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder");
        var language = new Option<Language>("--language") { DefaultValueFactory = _ => Language.English };
        var command = new Command("export-labels", "Writes screen labels out as text files.") { folder, language };
        command.SetAction(given =>
        {
            var target = given.GetRequiredValue(folder);
            // Makes the folder if it is missing, and does nothing if it is already there.
            target.Create();
            foreach (var path in LabelExport.To(target.FullName, given.GetValue(language)))
            {
                Console.WriteLine($"File written to: {path}");
            }
        });
        return command;
    }
}
