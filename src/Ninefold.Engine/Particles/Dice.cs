namespace Ninefold.Engine.Particles;

/// <summary>Random numbers that come out the same every frame, so that a particle needs no memory.</summary>
internal struct Dice(int seed)
{
    private uint state = (uint)seed * 747796405u;

    /// <summary>A number from 0 up to 1.</summary>
    public float Roll()
    {
        var mixed = state += 0x9E3779B9;
        mixed = (mixed ^ (mixed >> 16)) * 0x21F0AAAD;
        mixed = (mixed ^ (mixed >> 15)) * 0x735A2D97;
        return (mixed >> 8) / (float)(1 << 24);
    }

    public float Roll(Interval interval) => interval.At(Roll());

    public float Either(float way) => (Roll() * 2 - 1) * way;
}
