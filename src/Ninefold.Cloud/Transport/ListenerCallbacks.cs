namespace Ninefold.Cloud.Transport;

/// <summary>Whom a listener tells.</summary>
internal sealed record ListenerCallbacks(Action<Snapshot> OnValue, Action<CloudException>? OnRefused);
