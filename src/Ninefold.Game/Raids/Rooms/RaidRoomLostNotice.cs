namespace Ninefold.Game.Raids;

/// <summary>Tells a guest that the host has closed the room, or has sent the guest away.</summary>
public sealed record RaidRoomLostNotice : Notice;
