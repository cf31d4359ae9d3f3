/*
 * Drives the translation overlay as a translator would: open it with F9, collect and extract the
 * page's texts, then paste and inject a translation. The constructor puts up a page with the texts
 * A, B, A and installs the overlay on the same host. Tests act through the driver and read the
 * result from the page's widgets or from the overlay's own messages.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Ninefold.Engine.Hosting;
using Ninefold.Engine.Widgets;
using Ninefold.Harness;
using Ninefold.Screens.Kit;
using Ninefold.Screens.Translating;

namespace Ninefold.Screens.Tests.Translating;

public sealed class TranslationOverlayTests
{
    private readonly UiHost host = new();
    private readonly UiDriver translator;
    /// <summary>
    /// The overlay gets this through a delegate, so a change made after Install still counts at the
    /// next key press.
    /// </summary>
    private bool isAllowed = true;

    public TranslationOverlayTests()
    {
        // The last row lies out of view, and repeats the first text.
        host.Screens.Reset(Screen.Page(_ => Ui.Column(
            Lettering.Text("A"),
            Ui.ListView(["B", "A"], size: 900, text => Lettering.Text(text)))));
        new TranslationOverlay(host, NullLogger.Instance).Install(() => isAllowed);
        translator = new UiDriver(host);
    }

    /// <summary>
    /// Two extra rows are asked for so that the list row out of view is built and counted too;
    /// index 0 picks the page.
    /// </summary>
    private IEnumerable<string> Page =>
        host.Inspect(extraRows: 2)[0].SelfAndDescendants().OfType<TextWidget>().Select(text => text.Letters);

    [Fact]
    public void The_key_shows_and_hides_it_but_only_for_those_who_may_use_it()
    {
        Assert.Equal([true, false], [Toggle(), Toggle()]);
        isAllowed = false;
        Assert.False(Toggle());

        bool Toggle()
        {
            translator.Press(Key.F9);
            return translator.Shows("[F9 to hide]");
        }
    }

    [Fact]
    public void A_pasted_translation_replaces_each_text_until_the_original_is_injected()
    {
        Extract();
        translator.Click("Copy extracted");
        // The repeated A is listed twice: texts go by place, which lets the two get different
        // translations below, Uno and Tres.
        Assert.Equal("A$$$B$$$A", host.Clipboard.Text);

        // The stray blanks and line breaks around the chunks must be trimmed away on injection.
        host.Clipboard.Text = " Uno $$$\r\nDos$$$Tres\r\n";
        translator.Click("+");
        translator.Fill("Name", "Spanish");
        translator.Click("Paste");
        translator.Click("Inject Spanish");
        Assert.Equal(["Uno", "Dos", "Tres"], Page);
        Assert.True(translator.Shows("Injected Spanish"));

        translator.Click("Inject original");
        Assert.Equal(["A", "B", "A"], Page);
    }

    [Fact]
    public void A_block_with_a_chunk_too_many_changes_nothing_and_deleting_its_tab_goes_back_to_the_other()
    {
        Extract();
        translator.Click("+");
        translator.Click("+");
        // Three separators make four chunks, the last one empty, against three extracted texts.
        translator.Fill("Translation", "1$$$2$$$3$$$");
        translator.Click("Inject New Language");
        Assert.Equal(["A", "B", "A"], Page);
        Assert.True(translator.Shows("Chunks: 4 / 3") && translator.Shows("Count mismatch (see console)"));

        // The first tab is still empty, and an empty block counts as one chunk.
        translator.Click("Delete");
        Assert.True(translator.Shows("Chunks: 1 / 3"));
    }

    private void Extract()
    {
        translator.Press(Key.F9);
        translator.Click("1. Collect");
        translator.Click("2. Extract");
    }
}
