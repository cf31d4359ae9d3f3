/*
 * Shows the notice in a scrolling inset capped at 340 high, so that a long text can't push the
 * button off the popup.
 */
using Ninefold.Game.Events;

namespace Ninefold.Screens.Events;

/// <summary>The operators' notice, however long it is.</summary>
internal sealed class NoticePopup(OperatorNotice notice) : GamePopup
{
    protected override Widget Build() => PopupFrame(
        Texts[CommonLabel.Notice],
        Close,
        Picture(Icons.Of(Emblem.News), 110),
        Inset(Scroll(Text(notice.Text, 20).Centered().FromPlayer()).MaxHeight(340)),
        Actions(Button(Texts[CommonLabel.Ok], Close, ButtonRole.Main).Submits())).Width(720);
}
