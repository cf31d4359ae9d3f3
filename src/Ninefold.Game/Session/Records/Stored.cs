namespace Ninefold.Game.Session;

/// <summary>One value of the player's record: loaded with it, and written back whenever it is set.</summary>
public sealed class Stored<T>(T loaded, Action<T> write)
{
    private T current = loaded;

    public T Value
    {
        get => current;
        set => write(current = value);
    }

    public static implicit operator T(Stored<T> stored) => stored.current;

    /// <summary>Changes the value in memory only.</summary>
    public void SetUnsaved(T value) => current = value;

    public void Save() => write(current);

    public override string ToString() => $"{current}";
}
