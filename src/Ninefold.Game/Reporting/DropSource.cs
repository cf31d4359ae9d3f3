namespace Ninefold.Game.Reporting;

/// <summary>The fights after which the week's event currency may drop.</summary>
public enum DropSource
{
    Boss,
    Castle,
    Arena,
    Survival,
    Raid = 5,
}
