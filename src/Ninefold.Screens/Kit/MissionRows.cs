namespace Ninefold.Screens.Kit;

/// <summary>Goals and the buttons that pay them.</summary>
public static class MissionRows
{
    public const float MissionRowHeight = 84;

    private const float ActionWidth = 150;

    /// <summary>A goal, its bar, a <c>RewardRow</c> and a <c>ClaimButton</c>.</summary>
    public static FlexWidget MissionRow(string text, long done, long goal, Widget rewards, Widget action) =>
        CardRow(Column(Text(text), ProgressBar(Math.Min(done, goal), goal)).Gap(4).Grow(), rewards, action)
            .Gap(16)
            .Height(MissionRowHeight);

    public static ClaimState ClaimStateOf(bool claimed, bool ready) =>
        claimed ? ClaimState.Claimed : ready ? ClaimState.Ready : ClaimState.NotYet;

    /// <summary>Claim when ready; until then Go, if there is somewhere to go; and a tick afterwards.</summary>
    public static Widget ClaimButton(Texts texts, ClaimState state, Action claim, Action? go = null) =>
        ClaimButton(texts, state, claim.AsTask(), go);

    public static Widget ClaimButton(Texts texts, ClaimState state, Func<Task> claim, Action? go = null)
    {
        var face = state switch
        {
            ClaimState.Claimed => Row(Picture(Icon.Tick, 28), Text(texts[CommonLabel.Claimed]).Color(Palette.Green))
                .Gap(4)
                .Justify(Align.Center)
                .Hug(),
            ClaimState.Ready => Button(texts[CommonLabel.Claim], claim, ButtonRole.Positive).Badge(),
            _ when go is not null => Button(texts[CommonLabel.Go], go),
            _ => Button(texts[CommonLabel.Claim], claim, enabled: false),
        };
        return face.Size(ActionWidth, 52);
    }
}
