namespace Ninefold.Game.Session;

/// <summary>
/// The player's state in the cloud. A feature declares its keys here once and then sets them like fields; what it
/// sets within one frame is stored together.
/// </summary>
public sealed class PlayerRecord(PlayerKey key, Snapshot answer, Client client, SessionGuard guard)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(4.5);

    private readonly List<(string Key, object Value)> declared = [];

    /// <summary>Every key that a feature has declared, with the <see cref="Stored{T}"/> that holds its value.</summary>
    public IReadOnlyList<(string Key, object Value)> Declared => declared;

    /// <summary>True while a write has waited so long that the player should know.</summary>
    public bool IsOverdue => client.Cloud.LongestWriteWait >= Patience;

    /// <summary>The whole answer of the load, for the features that the server adds something to.</summary>
    public Snapshot Answer => answer;

    /// <summary>The record as it was loaded. Until the terms are accepted, nothing stored counts.</summary>
    public Snapshot Loaded { get; } = answer["snappy/tutorailstate"].Exists ? answer["snappy"] : Snapshot.Empty;

    public Snapshot LoadedProfile => answer["playerdata/forshow"];

    public Snapshot LoadedHeroes => answer["playerdata/hero"];

    public Stored<int> Int(string name, int initial = 0) => Declare(name, Loaded[name].AsInt(initial));

    public Stored<long> Long(string name, long initial = 0) => Declare(name, Loaded[name].AsLong(initial));

    public Stored<string> Text(string name, string initial = "") => Declare(name, Loaded[name].AsText(initial));

    /// <summary>A switch stored as 0 or 1.</summary>
    public Stored<bool> Flag(string name) => Declare(name, Loaded[name].AsInt() > 0, isOn => isOn ? 1 : 0);

    /// <summary>Cells stored as "name/0", "name/1" and so on.</summary>
    public StoredCells<int> Cells(string name, int count, int initial = 0) =>
        Row(count, index => Int($"{name}/{index}", initial));

    /// <summary>Switches stored as "name/0", "name/1" and so on.</summary>
    public StoredCells<bool> Flags(string name, int count) => Row(count, index => Flag($"{name}/{index}"));

    /// <summary>Cells stored as "name0", "name1" and so on.</summary>
    public StoredCells<int> Family(string name, int count, int initial = 0) =>
        Row(count, index => Int($"{name}{index}", initial));

    /// <summary>Cells of any type and naming.</summary>
    public static StoredCells<T> Row<T>(int count, Func<int, Stored<T>> cell) =>
        new(Enumerable.Range(0, count).Select(cell));

    /// <summary>Writes a whole total; null removes the key.</summary>
    public void Write(string name, object? value) => Send($"{key.RecordPath}/{name}", value);

    public void WriteHero(int slot, object fields) => Send($"{key.PublicPath}/hero/{slot}", fields);

    public void WriteProfile(string name, object value) => Send($"{key.PublicPath}/forshow/{name}", value);

    public void WriteLineup(string name, object value) => Send($"{key.PublicPath}/lineup/{name}", value);

    // A stopped game may be the stale one of two, so nothing that it holds may reach the record.
    private void Send(string path, object? value)
    {
        if (!guard.IsStopped) client.Requests.Send(client.Cloud.At(path).Set(value));
    }

    private Stored<T> Declare<T>(string name, T loaded, Func<T, object>? encode = null)
    {
        var stored = new Stored<T>(loaded, value => Write(name, encode is null ? value : encode(value)));
        declared.Add((name, stored));
        return stored;
    }
}
