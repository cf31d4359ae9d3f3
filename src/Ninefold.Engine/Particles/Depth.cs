namespace Ninefold.Engine.Particles;

/// <summary>Which side of its bearer a particle is drawn on.</summary>
[Flags]
public enum Depth
{
    Behind = 1,
    InFront = 2,
    Both = Behind | InFront,
}
