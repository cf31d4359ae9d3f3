namespace Ninefold.Server.Connections;

/// <summary>
/// The account, or the address before sign-in: whoever pays for a batch, on its pace and on the heavy lane's tab, and
/// whose bounds what its connections hold counts against.
/// </summary>
/// <param name="refreshes">
/// What its listeners' refreshes are served: apart, so that what they read never makes its own batches wait, and they
/// wait themselves.
/// </param>
internal sealed class Holder(string key, Pace pace, Pace refreshes)
{
    /// <summary>The account's id, or the address (an IPv6 address by its /64).</summary>
    public string Key => key;

    public Pace Pace => pace;

    public Pace Refreshes => refreshes;

    /// <summary>What it owes the heavy lane; only the lane reads or changes it, under the lane's lock.</summary>
    public HeavyLane.Tab Tab { get; } = new();
}
