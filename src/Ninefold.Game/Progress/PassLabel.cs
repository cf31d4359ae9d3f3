using Ninefold.Game.Localization;

namespace Ninefold.Game.Progress;

/// <summary>The labels of the battle pass, the calendars and the guide, in the order of their text files.</summary>
[LabelGroup("60")]
public enum PassLabel
{
    GiftCalendar,
    GiftCalendarHint,
    ComeBackTomorrow,
}
