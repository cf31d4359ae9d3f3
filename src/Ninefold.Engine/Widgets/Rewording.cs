namespace Ninefold.Engine.Widgets;

/// <summary>Swaps the texts of a screen as it is built, so that other words can be tried in place.</summary>
internal sealed class Rewording
{
    // Widgets get their identities only after they are measured, so a text is known by its words and its turn.
    private readonly Dictionary<(string Built, int Turn), ScreenText> wordings = [];
    private readonly Dictionary<string, int> turns = [];

    public void StartOver() => turns.Clear();

    public void Apply(Widget built)
    {
        foreach (var text in built.SelfAndDescendants().OfType<TextWidget>()) text.Reword(WordingOf);
    }

    private ScreenText WordingOf(string built)
    {
        var turn = turns[built] = turns.GetValueOrDefault(built) + 1;
        if (!wordings.TryGetValue((built, turn), out var text)) wordings[(built, turn)] = text = new ScreenText(built);
        return text;
    }
}
