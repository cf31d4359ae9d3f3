using Ninefold.Engine.Editing;
using Ninefold.Engine.Hosting;
using Ninefold.Engine.Widgets;
using Ninefold.Game.Runtime;

namespace Ninefold.Harness.Soak;

/// <summary>Presses controls at random, knowing none of them, but curious about those it has pressed least.</summary>
internal sealed class Hand(RandomSource random)
{
    private const int MostWeight = 4;
    private const float LongPressPercent = 4;
    private const float LongPressSeconds = 0.7f;

    private static readonly string[] Typings = ["Owls", "Wren", "Hello there", "Леся", "nf9", "12", "", "<b>a/b.$#[]"];

    private readonly Dictionary<string, int> presses = [];

    /// <summary>Answers what it pressed, or null if nothing could be.</summary>
    public string? Press(UiDriver ui)
    {
        // Controls that differ only in their numbers are of one kind, or a long list would draw every press.
        var screen = ui.Top?.GetType().Name;
        var kinds = ui.Controls.GroupBy(control => $"{screen}:{string.Concat(control.Label.Where(char.IsLetter))}");
        foreach (var kind in kinds.OrderBy(kind => random.Range(0f, FamiliarityOf(kind.Key, kind.Count()))))
        {
            var (widget, label) = random.Pick([.. kind]);
            if (!ui.TryHold(widget, random.Chance(LongPressPercent) ? LongPressSeconds : 0)) continue;
            presses[kind.Key] = presses.GetValueOrDefault(kind.Key) + 1;
            return $"{screen}:{label}{TypeInto(widget, ui)}";
        }

        return null;
    }

    private float FamiliarityOf(string kind, int controls) =>
        (1f + presses.GetValueOrDefault(kind)) / Math.Min(controls, MostWeight);

    private string TypeInto(Widget widget, UiDriver ui)
    {
        if (widget is not FieldWidget) return "";
        var text = random.Pick(Typings);
        ui.Press(Key.A, KeyModifiers.Control);
        ui.Press(Key.Backspace);
        ui.Type(text);
        return $" '{text}'";
    }
}
