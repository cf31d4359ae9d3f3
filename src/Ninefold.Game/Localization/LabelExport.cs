namespace Ninefold.Game.Localization;

/// <summary>Writes labels out in the format of the label files, as the starting point of a translation.</summary>
public static class LabelExport
{
    private static readonly string[] Groups = ["0", "1", "3", "4", "5", "7", "17", "18", "22", "24", "34", "35", "Z"];

    /// <summary>Creates or overwrites a file for each exported group, and answers their paths.</summary>
    public static IReadOnlyList<string> To(string folder, Language language)
    {
        var paths = new List<string>();
        foreach (var group in LabelGroup.All.Where(group => Groups.Contains(group.Name)))
        {
            var path = Path.Combine(folder, group.Name == "Z" ? "fileZZ.txt" : $"file{group.Name}.txt");
            File.WriteAllText(path, LabelFile.Write(group.TextsIn(language)));
            paths.Add(path);
        }

        return paths;
    }
}
