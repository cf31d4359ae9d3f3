namespace Ninefold.Server.Connections;

/// <summary>
/// The account, or the address before sign-in: whoever pays for a batch, on its pace and on the heavy lane's tab, and
/// whose bounds what its connections hold counts against.
/// </summary>
internal sealed class Holder(string key, Pace pace)
{
    /// <summary>The account's id, or the address (an IPv6 address by its /64).</summary>
    public string Key => key;

    public Pace Pace => pace;

    /// <summary>What it owes the heavy lane; only the lane reads or changes it, under the lane's lock.</summary>
    public HeavyLane.Tab Tab { get; } = new();
}
