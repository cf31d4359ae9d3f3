/*
 * Runs the gallery's scenes in all languages and reads the faults it reports as lines of text. One
 * test expects none from the real scenes, another feeds in two broken scenes to show that faults
 * do get reported, and the last opens a scene itself and reads it through UiDriver.
 */
using Ninefold.Engine.Widgets;
using Ninefold.Game.Localization;
using Ninefold.Game.WeeklyModes;
using Ninefold.Harness;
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

        // Exactly two faults may come: the long word overflows its 90 units in Russian alone, and
        // the scene that fails in preparation is reported once, with no language before its name.
        Assert.Collection(
            faults,
            fault => Assert.StartsWith("ru/narrow: ClippedText", fault),
            fault => Assert.StartsWith("unready: System.InvalidOperationException", fault));
    }

    [Theory]
    [InlineData(Language.Russian)]
    [InlineData(Language.Spanish)]
    public void A_tip_is_pictured_in_each_language_though_it_takes_its_words_as_it_opens(Language language)
    {
        // Single throws unless the name finds exactly one scene.
        var stage = GalleryRun.Scenes("tips-castle").Single().Prepare();
        using var owned = stage.Owned;

        var ui = new UiDriver(stage.Show(language));

        Assert.True(ui.Shows(new Texts { Language = language }[WarLabel.CastleTip]), string.Join(" | ", ui.Texts));
    }
}
