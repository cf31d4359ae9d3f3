namespace Ninefold.Game.Session;

/// <summary>Something a rule wants the player to see. Each kind has its pop-up, registered by the screens.</summary>
public abstract record Notice;

/// <summary>A refusal or a result, on the shared message panel.</summary>
public sealed record MessageNotice(string Text) : Notice;

/// <summary>A line that shows for a moment and needs no answer.</summary>
/// <summary>Read as it is shown, so that a change of language reaches it too.</summary>
public sealed record ToastNotice(Func<string> Text) : Notice;

/// <summary>Goods that have just been paid, on the shared reward panel.</summary>
public sealed record RewardNotice(IReadOnlyList<Prize> Prizes) : Notice
{
    public RewardNotice(IEnumerable<Reward> rewards)
        : this(rewards.Where(reward => reward.Amount != 0).Select(reward => (Prize)reward).ToList())
    {
    }

    public string? Title { get; init; }

    /// <summary>A line under the title, such as the rank that earned the goods.</summary>
    public string? Detail { get; init; }

    /// <summary>How the panel writes the amounts, where a mode's panel fixes it.</summary>
    public PrizeAmounts Amounts { get; init; }
}
