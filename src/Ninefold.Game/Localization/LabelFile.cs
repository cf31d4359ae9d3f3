using System.Text;

namespace Ninefold.Game.Localization;

/// <summary>The format of the label files: lines ended by CR LF, the last line of each label closed by "$$$".</summary>
public static class LabelFile
{
    public const string Separator = "$$$";

    public static IReadOnlyList<string> Read(string file)
    {
        var labels = new List<string>();
        var label = new StringBuilder();
        foreach (var line in file.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            // The CR is dropped unread, so two dollar signs are enough to close a last line that lacks it.
            var text = line[..^1];
            if (!text.EndsWith("$$", StringComparison.Ordinal))
            {
                label.Append(text).Append('\n');
                continue;
            }

            labels.Add(label.Append(text, 0, Math.Max(0, text.Length - Separator.Length)).ToString());
            label.Clear();
        }

        if (label.Length > 0) labels.Add(label.ToString());
        return labels;
    }

    public static string Write(IEnumerable<string> labels) =>
        string.Concat(labels.Select(label => $"{label}{Separator}\n")).ReplaceLineEndings("\r\n");
}
