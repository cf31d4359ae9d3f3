namespace Ninefold.Game.Guilds;

/// <summary>A line of either chat. Another player wrote it, so any part may be missing or nonsense.</summary>
/// <param name="RaidRoom">Set on an invitation, whose text is then only the host's name.</param>
public sealed record ChatMessage(string Id, PlayerKey Sender, int Picture, string Text, long Time, string? RaidRoom)
{
    /// <summary>Of what the player types; the sender's name comes on top.</summary>
    public const int MaxLength = 120;

    public const int InvitationType = 1;

    public static ChatMessage Of(Snapshot node) => new(
        node.Key,
        new PlayerKey(node["uid"].AsText(), node["server"].AsText()),
        PublicProfile.PictureOf(node["pic"]),
        node["msg"].AsText(),
        node["timestamp"].AsLong(),
        node["type"].Exists && node["raiduid"].Exists ? node["raiduid"].AsText() : null);

    public string Line(Texts texts) => RaidRoom is null ? Text : $"{Text} {texts[Message.InvitesToRaid]}";
}
