using Microsoft.Extensions.Logging;

namespace Ninefold.Screens.Translating;

/// <summary>The texts collected from a screen, read and replaced as one block joined by "$$$".</summary>
public sealed class ScreenBlock(IReadOnlyList<ScreenText> texts, ILogger log)
{
    public int Count => texts.Count;

    public static int CountChunks(string block) => block.Split(LabelFile.Separator).Length;

    public string Extract() => string.Join(LabelFile.Separator, texts.Select(text => text.Text));

    /// <summary>All or nothing: one chunk too many would put every later text on the wrong label.</summary>
    public bool Inject(string block)
    {
        var chunks = block.Split(LabelFile.Separator, StringSplitOptions.TrimEntries);
        if (chunks.Length != Count)
        {
            log.LogError(
                "[TranslationOverlay] Count mismatch: {Texts} text components "
                + "but {Chunks} chunks. Nothing was injected.",
                Count,
                chunks.Length);
            return false;
        }

        foreach (var (text, chunk) in texts.Zip(chunks)) text.Text = chunk;
        return true;
    }
}
