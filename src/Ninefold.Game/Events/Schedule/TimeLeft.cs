namespace Ninefold.Game.Events;

/// <summary>How the events write the time until something begins or ends.</summary>
internal static class TimeLeft
{
    /// <summary>Whole days, or below one day the hours and minutes.</summary>
    public static string Text(Texts texts, TimeSpan left, Message minutes = Message.MinutesLeft) => left.Days > 0
        ? $"{left.Days} {texts[Message.Days]}"
        : $"{left.Hours} {texts[Message.HoursAnd]} {left.Minutes} {texts[minutes]}";
}
