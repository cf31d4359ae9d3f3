/*
 * Pins how label text is split into labels, and checks that an export matches the built-in file
 * exactly.
 */
namespace Ninefold.Game.Tests.Localization;

public sealed class LabelFileTests
{
    /// <summary>
    /// Without a line end the closing line loses one more character, so "One$$$" gives "On". Text
    /// still open at the end becomes a label too.
    /// </summary>
    [Theory]
    [InlineData("One$$$\r\nTwo$$$\r\n", new[] { "One", "Two" })]
    [InlineData("One\r\n\r\nTwo$$$\r\n", new[] { "One\n\nTwo" })]
    [InlineData("$$$\r\n5$$$$\r\n", new[] { "", "5$" })]
    [InlineData("One$$$", new[] { "On" })]
    [InlineData("$$\r\nOpen\r\n", new[] { "", "Open\n" })]
    public void A_label_runs_up_to_the_line_that_closes_it(string file, string[] labels) =>
        Assert.Equal(labels, LabelFile.Read(file));

    [Fact]
    public void An_export_overwrites_old_files_with_ones_that_could_be_built_in_as_they_are()
    {
        var folder = Directory.CreateTempSubdirectory();
        var common = Path.Combine(folder.FullName, "file0.txt");
        // Long old content would leave a tail if the export wrote over it without truncating.
        File.WriteAllText(common, new string('x', 10_000));

        var written = LabelExport.To(folder.FullName, Language.Russian);
        var exported = File.ReadAllText(common);
        folder.Delete(recursive: true);

        Assert.Contains(common, written);
        Assert.Equal(LabelGroup.Of(typeof(CommonLabel)).FileIn(Language.Russian), exported);
    }
}
