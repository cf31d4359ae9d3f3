namespace Ninefold.Cloud.Wire;

/// <summary>A listener's present value, or the refusal that ends it.</summary>
public sealed record Notice(int Listener, Reply Reply);
