namespace Ninefold.Engine.Hosting;

/// <summary>The keys that mean something besides the letters they type.</summary>
public enum Key
{
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    V,
    X,
    F9,
    Space,
}
