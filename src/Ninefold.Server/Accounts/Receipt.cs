using System.Buffers;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Ninefold.Cloud.Wire;

namespace Ninefold.Server.Accounts;

/// <summary>The last batch of a sign-in that changed anything, with its replies other than a plain success.</summary>
internal sealed record Receipt(long Sequence, Dictionary<int, Reply> Replies)
{
    private const int MarkBytes = 12;

    // The serializer's own depth when none is set, which its writers are given.
    private const int SerializerDepth = 64;

    [ThreadStatic]
    private static ArrayBufferWriter<byte>? buffer;

    [ThreadStatic]
    private static Utf8JsonWriter? writer;

    /// <summary>A short hash of each changing operation, by position. Receipts of older servers have none.</summary>
    public Dictionary<int, string>? Marks { get; init; }

    /// <summary>The marks of the operations that the caller picks, by position.</summary>
    public static Dictionary<int, string> MarksOf(IReadOnlyList<Operation> operations, Func<Operation, bool> isMarked)
    {
        Dictionary<int, string> marks = [];
        for (var index = 0; index < operations.Count; index++)
        {
            if (isMarked(operations[index])) marks[index] = Mark(operations[index]);
        }

        return marks;
    }

    /// <summary>
    /// Every write keeps one, so it is spelled by hand, byte for byte as the general serializer spells it, which reads
    /// it back; that one copies its own state many times over for each receipt.
    /// </summary>
    public static string Spell(Receipt receipt)
    {
        var (bytes, json) = Writer();
        json.WriteStartObject();
        if (receipt.Sequence != 0)
        {
            json.WriteNumber("sequence"u8, receipt.Sequence);
        }

        if (receipt.Replies is { } replies)
        {
            json.WriteStartObject("replies"u8);
            foreach (var (index, reply) in replies)
            {
                json.WritePropertyName(index.ToString(CultureInfo.InvariantCulture));
                JsonSerializer.Serialize(json, reply, Protocol.Json);
            }

            json.WriteEndObject();
        }

        if (receipt.Marks is { } marks)
        {
            json.WriteStartObject("marks"u8);
            foreach (var (index, mark) in marks)
            {
                json.WriteString(index.ToString(CultureInfo.InvariantCulture), mark);
            }

            json.WriteEndObject();
        }

        json.WriteEndObject();
        json.Flush();
        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }

    /// <summary>
    /// Whether a batch of these marks is this one sent again. A resend may lack an operation whose caller stopped
    /// waiting, but nothing may differ; anything else of a number already used was never run, so it must not pass.
    /// </summary>
    public bool IsRepeatedBy(long sequence, Dictionary<int, string> marks) =>
        sequence == Sequence
        && (Marks is null || marks.All(mark => Marks.GetValueOrDefault(mark.Key) == mark.Value));

    /// <summary>What the operation at this position was answered.</summary>
    public Reply ReplyTo(int index) => Replies.GetValueOrDefault(index, Reply.Done);

    /// <summary>A value that cannot be written back, such as an endless number, fails in its operation.</summary>
    private static string Mark(Operation operation)
    {
        var (bytes, json) = Writer();
        try
        {
            JsonSerializer.Serialize(json, operation, Protocol.Json);
            json.Flush();
            Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
            SHA256.HashData(bytes.WrittenSpan, hash);
            return Convert.ToBase64String(hash[..MarkBytes]);
        }
        catch (Exception unwritable) when (unwritable is ArgumentException or JsonException or NotSupportedException)
        {
            return "";
        }
    }

    /// <summary>A writer of this thread's, emptied, with the options that the serializer would give its own.</summary>
    private static (ArrayBufferWriter<byte> Bytes, Utf8JsonWriter Json) Writer()
    {
        buffer ??= new ArrayBufferWriter<byte>(256);
        buffer.ResetWrittenCount();
        if (writer is null)
        {
            writer = new Utf8JsonWriter(buffer, new JsonWriterOptions
            {
                Encoder = Protocol.Json.Encoder,
                MaxDepth = Protocol.Json.MaxDepth is 0 ? SerializerDepth : Protocol.Json.MaxDepth,
            });
        }
        else
        {
            writer.Reset(buffer);
        }

        return (buffer, writer);
    }
}
