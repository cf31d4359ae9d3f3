using Ninefold.Engine.Widgets;
using Ninefold.Game.Localization;
using Ninefold.Screens.Kit;
using Ninefold.Tools.Gallery;

namespace Ninefold.Screens.Tests.Gallery;

public class GalleryTests
{
    private readonly GalleryRun run = new(Enum.GetValues<Language>());

    [Fact]
    public void Every_screen_is_laid_out_soundly_in_every_language()
    {
        var faults = run.Faults(GalleryRun.Scenes());

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_screen_that_breaks_in_one_language_or_cannot_be_prepared_is_reported()
    {
        var faults = run.Faults(
        [
            GalleryScene.Of("narrow", language =>
                Ui.Column(Lettering.Text(language == Language.Russian ? "Усовершенствовать" : "Upgrade").Width(90))),
            new GalleryScene("unready", () => throw new InvalidOperationException()),
        ]);

        Assert.Collection(
            faults,
            fault => Assert.StartsWith("ru/narrow: ClippedText", fault),
            fault => Assert.StartsWith("unready: System.InvalidOperationException", fault));
    }
}
