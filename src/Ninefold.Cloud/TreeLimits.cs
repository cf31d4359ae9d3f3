namespace Ninefold.Cloud;

/// <summary>The bounds on what may be stored and sent. Weights are roughly characters of JSON.</summary>
public static class TreeLimits
{
    public const int KeyLength = 200;
    public const int Depth = 24;

    /// <summary>Keeps every stored key within what a database can index.</summary>
    public const int PathBytes = 1200;
    public const int TextLength = 64 * 1024;
    public const int ValueWeight = 512 * 1024;
    public const int BatchWeight = 1024 * 1024;

    /// <summary>Keeps one batch from holding the store for long while others wait.</summary>
    public const int BatchOperations = 1000;

    /// <summary>Room for a full batch in which every character is escaped.</summary>
    public const int MessageBytes = 8 * 1024 * 1024;

    /// <summary>
    /// The nodes, changes and operations that one message may build, read or not. Every node weighs at least 16, so a
    /// batch within <see cref="BatchWeight"/> holds half as many; beyond this the rest is only skipped.
    /// </summary>
    public const int MessageNodes = BatchWeight / 8;
}
