using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Bosses;

/// <summary>The bosses learn new tricks once the player is far enough up their stages.</summary>
internal static class LateStages
{
    public const int First = 250;

    public static bool IsLateStage(this Battle battle, int boss) => battle.Mode.BossStage(boss) >= First;
}
