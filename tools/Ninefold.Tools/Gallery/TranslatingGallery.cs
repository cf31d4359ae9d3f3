/*
 * Shows a page of limited event tips, installs the translation overlay on the same host, and works
 * it through a UI driver as a translator would.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Ninefold.Harness;
using Ninefold.Screens.Translating;

namespace Ninefold.Tools.Gallery;

/// <summary>The translator's overlay, with a page's texts extracted and pasted into a tab.</summary>
internal sealed class TranslatingGallery : IGalleryBook
{
    public IEnumerable<GalleryScene> Scenes =>
        [GalleryScene.Of("art-translation-overlay", Show) with { HasWords = false }];

    private static void Show(UiHost host, Language language)
    {
        var tips = new Texts { Language = language }.LimitedEventTips(0);
        host.Screens.Reset(Screen.Page(_ => Panel(tips.Select(tip => Text(tip))).Pad(700, 40, 40, 40)));
        new TranslationOverlay(host, NullLogger.Instance).Install(() => true);
        var translator = new UiDriver(host);
        translator.Press(Key.F9);
        // The order matters, as each button works on what the earlier ones left: Paste needs the
        // text that Copy extracted took.
        foreach (var button in (string[])["1. Collect", "2. Extract", "Copy extracted", "+", "Paste"])
        {
            translator.Click(button);
        }
    }
}
