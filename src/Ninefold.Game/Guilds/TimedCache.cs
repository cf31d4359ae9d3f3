namespace Ninefold.Game.Guilds;

/// <summary>Answers of the cloud by name, each reused for some seconds of real time.</summary>
internal sealed class TimedCache<T>(Player player, float seconds)
{
    private readonly Dictionary<string, (T Value, double Time)> entries = [];

    private double Now => player.Scheduler.Clock.RealTime;

    /// <summary>Fails with the cloud, and then keeps nothing.</summary>
    public async Task<T> Get(string name, Func<Task<T>> read) =>
        IsFresh(name) ? entries[name].Value : Put(name, await read());

    public bool IsFresh(string name) => entries.TryGetValue(name, out var entry) && Now - entry.Time < seconds;

    public T Put(string name, T value)
    {
        entries[name] = (value, Now);
        return value;
    }

    public void Clear() => entries.Clear();
}
