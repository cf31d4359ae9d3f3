namespace Ninefold.Engine.Drawing;

/// <summary>What the pointer is doing to a widget.</summary>
public enum PressState
{
    Idle,
    Hovered,
    Pressed,
    Disabled,
}
