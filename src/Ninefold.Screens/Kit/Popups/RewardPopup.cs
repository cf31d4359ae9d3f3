namespace Ninefold.Screens.Kit.Popups;

/// <summary>Shows what has just been won, a tile at a time.</summary>
public sealed class RewardPopup(Texts texts, IReadOnlyList<Prize> prizes) : Screen
{
    public override bool IsPopup => true;

    public string? Title { get; init; }

    /// <summary>A line under the title, such as the rank that earned the goods.</summary>
    public string? Detail { get; init; }

    /// <summary>How the amounts read, where the panel fixes it; by default, short.</summary>
    public AmountText? Amounts { get; init; }

    protected override Widget Build() => Celebration(
        Title ?? texts[CommonLabel.Rewards],
        Detail is null ? null : Text(Detail, 21).Centered(),
        RewardShower(prizes, Amounts),
        Actions(Button(texts[CommonLabel.Ok], Close, ButtonRole.Main).Submits()))
        .Pin(Confetti(Age), Anchor.Center);
}
