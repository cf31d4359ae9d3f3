using System.Buffers;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;

namespace Ninefold.Server.Connections;

/// <summary>What an answer takes on the wire, at most, and an answer cut down to what its holder may have waiting.</summary>
internal static class AnswerSize
{
    // What the JSON of each node adds to its key and value, at most: quotes, colon, comma and braces.
    private const int NodeBytes = 8;

    // The longest number or flag as JSON.
    private const int ScalarBytes = 24;

    // An escaped character, such as \u00e9, is written in six.
    private const int EscapedBytes = 6;

    /// <summary>What the wire's JSON writes as it stands; anything else it escapes.</summary>
    private static readonly SearchValues<char> Plain = SearchValues.Create(
        [.. Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code).Where(code => !"\"&'+<>\\`".Contains(code))]);

    /// <summary>
    /// The answer, with its reads refused from the largest down where it would not fit what its holder may have
    /// waiting even alone. What a function or a write answered stands, since it was done.
    /// </summary>
    /// <param name="weight">What the answer weighs, so that most answers need not be measured.</param>
    /// <param name="most">What one holder may have waiting to be sent.</param>
    public static BatchAnswer Fitted(BatchAnswer answer, IReadOnlyList<Operation> operations, long weight, long most)
    {
        if (weight * EscapedBytes <= most || SizeOf(answer) is var size && size <= most)
        {
            return answer;
        }

        var replies = answer.Replies.ToArray();
        var refusal = Reply.Failure(CloudException.Invalid("That is too much to send at once."));
        var reads = Enumerable.Range(0, Math.Min(replies.Length, operations.Count))
            .Where(index => operations[index].Kind == OperationKind.Read && replies[index].Value is not null)
            .Select(index => (Index: index, Size: SizeOf(replies[index].Value!)))
            .OrderByDescending(read => read.Size);
        foreach (var (index, readSize) in reads)
        {
            if (size <= most)
            {
                break;
            }

            replies[index] = refusal;
            size -= readSize;
        }

        return answer with { Replies = replies };
    }

    /// <summary>What the answer takes as the wire's JSON, at most.</summary>
    public static long SizeOf(BatchAnswer answer)
    {
        long size = 0;
        foreach (var reply in answer.Replies)
        {
            size += NodeBytes + (reply.Value is { } value ? SizeOf(value) : 0) + (reply.Message?.Length ?? 0);
        }

        foreach (var notice in answer.Notices ?? [])
        {
            size += NodeBytes + ScalarBytes + (notice.Reply.Value is { } value ? SizeOf(value) : 0);
        }

        return size;
    }

    private static long SizeOf(Snapshot node)
    {
        var size = NodeBytes + SizeOf(node.Key) + node.Value switch
        {
            string text => SizeOf(text),
            null => 0,
            _ => ScalarBytes,
        };
        foreach (var child in node.Children)
        {
            size += SizeOf(child);
        }

        return size;
    }

    private static long SizeOf(string text)
    {
        var span = text.AsSpan();
        var first = span.IndexOfAnyExcept(Plain);
        if (first < 0)
        {
            return span.Length;
        }

        long size = first;
        foreach (var character in span[first..])
        {
            size += Plain.Contains(character) ? 1 : EscapedBytes;
        }

        return size;
    }
}
