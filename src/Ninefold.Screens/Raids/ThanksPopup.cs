/*
 * Lists the thank-you notes above a button that claims their worth, or above a plain Ok that only
 * closes when there are no notes. Claiming waits for the thanks object to answer before anything
 * else happens.
 */
using Ninefold.Game.Raids;

namespace Ninefold.Screens.Raids;

/// <summary>Who has borrowed the player's hero, and the energy that their thanks are worth.</summary>
internal sealed class ThanksPopup(RaidThanks thanks) : GamePopup
{
    private const float RowHeight = 70;

    protected override Widget Build() => PopupFrame(
        Texts[RaidLabel.Thanks],
        Close,
        Inset(thanks.Notes.Count == 0
            ? EmptyState(Icons.Of(Icon.Mail), Texts[RaidLabel.NoThanks])
            : ListView(thanks.Notes, RowHeight, Note)).Height(400),
        thanks.Notes.Count == 0
            ? Actions(Button(Texts[CommonLabel.Ok], Close).Submits())
            : Actions(PriceButton(thanks.Worth, Claim, Texts[CommonLabel.Claim]).Submits())).Width(720);

    private Widget Note(ThankYouNote note) => CardRow(
        HeroCard(note.Picture, size: 54),
        Text(note.Line(Texts)).FromPlayer().Grow(),
        Picture(Icon.Heart, 30));

    private async Task Claim()
    {
        // A claim that returns false leaves the popup open and silent, so the player can press
        // again.
        if (!await thanks.Claim()) return;

        Play(Sfx.Claim);
        Close();
    }
}
