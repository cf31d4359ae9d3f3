using Ninefold.Cloud;

namespace Ninefold.Server.Trees;

/// <summary>The tree at one moment, for reading.</summary>
public interface ITreeView
{
    DateTimeOffset Now { get; }

    Snapshot Read(string path, Query? query = null);

    bool Exists(string path);

    /// <summary>The keys of a node's children, without reading what is under them.</summary>
    IReadOnlyList<string> Keys(string path);
}
