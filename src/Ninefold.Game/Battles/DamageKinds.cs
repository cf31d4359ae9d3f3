/*
 * Sorts damage kinds by four traits that DamageIntake tests separately. Traits can overlap:
 * UnerringPierce is both unerring and piercing, and DirectQuiet both direct and quiet, while
 * Basic, Skill and ShieldBypass have none.
 */
namespace Ninefold.Game.Battles;

/// <summary>The traits of each <see cref="DamageKind"/>.</summary>
public static class DamageKinds
{
    public static bool IsDirect(this DamageKind kind) => kind is DamageKind.Direct or DamageKind.DirectQuiet;

    public static bool IsUnerring(this DamageKind kind) =>
        kind is DamageKind.Unerring or DamageKind.UnerringQuiet or DamageKind.UnerringPierce;

    public static bool IsPiercing(this DamageKind kind) =>
        kind is DamageKind.Pierce or DamageKind.PierceQuiet or DamageKind.UnerringPierce;

    public static bool IsQuiet(this DamageKind kind) =>
        kind is DamageKind.UnerringQuiet or DamageKind.PierceQuiet or DamageKind.DirectQuiet or DamageKind.Quiet;
}
