namespace Ninefold.Screens.Kit;

/// <summary>What a button is for, which gives it its colour.</summary>
public enum ButtonRole
{
    /// <summary>Blue: any ordinary action.</summary>
    Normal,

    /// <summary>Gold: the one main action of a screen.</summary>
    Main,

    /// <summary>Green: taking a reward, or something switched on.</summary>
    Positive,

    /// <summary>Red: what destroys or abandons.</summary>
    Danger,

    /// <summary>Violet: what should not draw the eye.</summary>
    Quiet,
}
