namespace Ninefold.Engine.Hosting;

/// <summary>What is held down along with a key.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
}
