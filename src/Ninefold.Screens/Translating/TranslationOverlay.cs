/*
 * Lays a panel over the screens where a translator gathers the texts on show, takes them out as
 * one block and puts another block in their place. Install hooks up the key and the panel. Collect
 * has to come first, because Extract, the chunk count and Inject work on the texts it last
 * gathered. The drafts and the extracted block are kept in fields here, so hiding the panel does
 * not lose them.
 */
using Microsoft.Extensions.Logging;

namespace Ninefold.Screens.Translating;

/// <summary>A translator's tool, behind F9: takes the texts of the top screen out, and tries others in place.</summary>
public sealed class TranslationOverlay(UiHost host, ILogger log)
{
    private const Key ToggleKey = Key.F9;
    private const float Margin = 10;
    private const float Width = 650;
    private const float Height = 600;
    private const float FontSize = 16;

    private readonly List<LanguageTab> tabs = [];
    /// <summary>
    /// Starts as a block of no texts, so the panel can show a count of 0 before the first Collect
    /// without a null check.
    /// </summary>
    private ScreenBlock collected = new([], log);
    private string original = "";
    private string status = "";
    private int selected;
    private bool isShown;

    /// <summary>Lays it over the screens. The key works only while <paramref name="isAllowed"/> says so.</summary>
    public void Install(Func<bool> isAllowed)
    {
        // The xor flips isShown for an allowed F9 and leaves it as it was for other keys. Install
        // must run once, as a second handler would flip it straight back.
        host.Input.KeyPressed += key => isShown ^= key == ToggleKey && isAllowed();
        // Permission is asked again at each build, so the panel vanishes when it ends. isShown is
        // kept, so the panel returns with the permission.
        host.AddOverlay(() => isShown && isAllowed() ? Stack(Box().At(Margin, Margin, Anchor.TopLeft)) : null);
    }

    private static FlexWidget Tool(string label, Action click, ButtonRole role = ButtonRole.Normal) =>
        ButtonFace(role, Outlined(label, FontSize).OneLine().FromPlayer()).Height(42).MinWidth(0).OnClick(click);

    /// <summary>
    /// The length limit is lifted because one field holds the texts of a whole screen.
    /// </summary>
    private static Widget TextArea(string name, string text, Action<string> onChange) =>
        TextField(text, onChange).Multiline(4).MaxLength(int.MaxValue).Pad(10, 6).Named(name);

    // The box takes clicks itself, or they would fall through to the screen under it.
    private FlexWidget Box() => Panel(
        Outlined($"Translation overlay  ({collected.Count} texts)  [{ToggleKey} to hide]"),
        Row(
            Tool("1. Collect", Collect),
            Tool("2. Extract", Extract),
            Tool("Copy extracted", Copy),
            Tool("Inject original", () => Inject(original, "Original restored", "Count mismatch"))).Gap(6),
        Caption("Original:"),
        TextArea("Original", original, typed => original = typed),
        TabBar(),
        tabs.Count == 0 ? null : Draft(tabs[selected]),
        status.Length == 0 ? null : Text(status, FontSize).FromPlayer().OneLine().Color(Palette.Gold))
        .Gap(6)
        .Pad(14)
        .Size(Width, Height)
        .OnClick(() => { });

    private FlexWidget TabBar() => Row(
        Row(tabs.Select((tab, index) =>
            Tool(tab.Name, () => selected = index, index == selected ? ButtonRole.Main : ButtonRole.Quiet).Grow()))
            .Gap(4)
            .Grow(),
        Tool("+", AddTab)).Gap(4);

    /// <summary>
    /// The two chunk numbers foretell the result of Inject, which takes the draft only when they
    /// are equal: 11 / 12 would be refused.
    /// </summary>
    private FlexWidget Draft(LanguageTab tab) => Column(
        Row(
            Caption("Name:"),
            TextField(tab.Name, typed => tab.Name = typed).Pad(10, 6).Named("Name").Grow(),
            Tool("Delete", () => Delete(tab), ButtonRole.Danger)),
        TextArea("Translation", tab.Block, typed => tab.Block = typed),
        Row(
            Caption($"Chunks: {ScreenBlock.CountChunks(tab.Block)} / {collected.Count}").Grow(),
            Tool("Paste", () => Paste(tab)),
            Tool($"Inject {tab.Name}", () =>
                Inject(tab.Block, $"Injected {tab.Name}", "Count mismatch (see console)"))))
        .Gap(6)
        .Keyed(tab);

    private void Collect()
    {
        // The extracted block and the drafts stay as they were, so after a change of screen
        // Extract is needed again before the original can be restored there.
        collected = new ScreenBlock(host.CollectTexts(), log);
        status = $"Collected {collected.Count}";
    }

    private void Extract() => (original, status) = (collected.Extract(), "Extracted");

    private void Copy() => (host.Clipboard.Text, status) = (original, "Copied");

    /// <summary>
    /// Line endings are brought to one form, so text copied from an editor that writes CR LF leaves
    /// no stray CR in the labels.
    /// </summary>
    private void Paste(LanguageTab tab) =>
        (tab.Block, status) = (host.Clipboard.Text.ReplaceLineEndings("\n"), "Pasted");

    private void Inject(string block, string done, string refused) => status = collected.Inject(block) ? done : refused;

    private void AddTab()
    {
        // Read before the tab is added, the count is the new tab's index: with two tabs it is 2.
        selected = tabs.Count;
        tabs.Add(new LanguageTab());
    }

    private void Delete(LanguageTab tab)
    {
        tabs.Remove(tab);
        // Keeps the index within the list: deleting the last of three tabs moves it from 2 to 1.
        // With no tabs left the inner result is -1, which is raised to 0, and Box then draws no
        // draft.
        selected = Math.Max(0, Math.Min(selected, tabs.Count - 1));
    }
}
