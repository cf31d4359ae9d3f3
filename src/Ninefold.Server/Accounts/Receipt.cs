using System.Security.Cryptography;
using System.Text.Json;
using Ninefold.Cloud.Wire;

namespace Ninefold.Server.Accounts;

/// <summary>The last batch of a sign-in that changed anything, with its replies other than a plain success.</summary>
internal sealed record Receipt(long Sequence, Dictionary<int, Reply> Replies)
{
    private const int MarkBytes = 12;

    /// <summary>A short hash of each changing operation, by position. Receipts of older servers have none.</summary>
    public Dictionary<int, string>? Marks { get; init; }

    public static Dictionary<int, string> MarksOf(IEnumerable<(int Index, Operation Operation)> changes) =>
        changes.ToDictionary(change => change.Index, change => Mark(change.Operation));

    /// <summary>
    /// Whether a batch of these marks is this one sent again. A resend may lack an operation whose caller stopped
    /// waiting, but nothing may differ; anything else of a number already used was never run, so it must not pass.
    /// </summary>
    public bool IsRepeatedBy(long sequence, Dictionary<int, string> marks) =>
        sequence == Sequence
        && (Marks is null || marks.All(mark => Marks.GetValueOrDefault(mark.Key) == mark.Value));

    /// <summary>A value that cannot be written back, such as an endless number, fails in its operation.</summary>
    private static string Mark(Operation operation)
    {
        try
        {
            var json = JsonSerializer.SerializeToUtf8Bytes(operation, Protocol.Json);
            return Convert.ToBase64String(SHA256.HashData(json).AsSpan(0, MarkBytes));
        }
        catch (Exception unwritable) when (unwritable is ArgumentException or JsonException or NotSupportedException)
        {
            return "";
        }
    }
}
