namespace Ninefold.Game.Raids;

/// <summary>Left by a guild-mate who took the player's hero into a raid.</summary>
public sealed record ThankYouNote(string Id, string Name, int Picture)
{
    public string Line(Texts texts) => $"{texts[Message.Player]} {Name} {texts[Message.ThanksForRaidSupport]}";
}
