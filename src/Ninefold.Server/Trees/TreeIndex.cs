using Ninefold.Cloud;

namespace Ninefold.Server.Trees;

/// <summary>Keeps the rows of every node that fits the pattern sorted by one of their children.</summary>
public sealed record TreeIndex(string Pattern, string Child)
{
    internal PathPattern Boards { get; } = new(Pattern);

    internal bool Covers(TreePath board) => Boards.Depth == board.Depth && Boards.Overlaps(board);
}
