namespace Ninefold.Game.Raids;

/// <summary>The labels of the raid, in the order of their text files.</summary>
[LabelGroup("66")]
public enum RaidLabel
{
    Raid,
    HelpGoal,
    HelpRoom,
    HelpSupport,
    ChooseHero,
    ChangeHero,
    Choosing,
    FreeSeat,
    ChooseReward,
    ByDamage,
    InviteWorld,
    InviteGuild,
    Host,
    Ready,
    Unready,
    AutoReady,
    Kick,
    LeaveRoom,
    LeaveQuestion,
    CloseQuestion,
    RoomLost,
    Support,
    Borrow,
    SendBack,
    UsedToday,
    NoLenders,
    Thanks,
    NoThanks,
    DamageDealt,
    Tripled,
}
