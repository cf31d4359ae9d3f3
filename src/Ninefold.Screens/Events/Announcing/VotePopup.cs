/*
 * Puts a question with its answers and a free suggestion, and sends both to the announcements
 * together. Tapping a row only changes the choice kept here; nothing leaves the popup before
 * Submit.
 */
using Ninefold.Game.Events;

namespace Ninefold.Screens.Events;

/// <summary>The operators' question. Closed unanswered, it comes back at the next start.</summary>
internal sealed class VotePopup(Announcements announcements, Vote vote) : GamePopup
{
    /// <summary>
    /// Stays null until a row is tapped, and is passed on as null if none was.
    /// </summary>
    private int? chosen;
    private string suggestion = "";

    protected override Widget Build() => PopupFrame(
        Texts[EventLabel.Vote],
        Close,
        Outlined(vote.Question, 22).Centered().MaxHeight(64).FromPlayer(),
        Column(vote.Answers.Select(answer => Answer(answer.Number, answer.Text))).Gap(6),
        TextField(suggestion, typed => suggestion = typed, Texts[EventLabel.Suggestion])
            .MaxLength(Announcements.MaxSuggestionLength),
        Row(
            RewardTile(Announcements.VoteReward, 64),
            Button(Texts[CommonLabel.Send], Submit, ButtonRole.Main).Width(240).Submits()).Justify(Align.Center))
        .Width(760);

    /// <summary>
    /// An answer without text still has its row and can be chosen.
    /// </summary>
    private FlexWidget Answer(int number, string text) => CardRow(
        Stack(number == chosen ? Picture(Icon.Tick, 28) : null).Size(36, 36).Background(Plates.Pill),
        text is "" ? null : Text(text, 19).FromPlayer().Grow())
        .Height(56)
        .Background(number == chosen ? Plates.Highlight : Plates.Card)
        .OnClick(() => chosen = number);

    private void Submit()
    {
        // A refused vote leaves the popup open with the choice and suggestion kept.
        if (!announcements.Submit(vote, chosen, suggestion)) return;

        Play(Sfx.Claim);
        Close();
    }
}
