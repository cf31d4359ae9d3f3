namespace Ninefold.Screens.Navigation;

/// <summary>The parts of the main screen that a feature draws itself.</summary>
public enum HomeSlot
{
    /// <summary>Bottom right, 330 by 170.</summary>
    Stage,

    /// <summary>Left of the stage, 130 by 150.</summary>
    IdleChest,

    /// <summary>Bottom left, over the dock: 360 by 76.</summary>
    Mission,

    /// <summary>Right of the mission, 360 by 40.</summary>
    ChatLine,
}
