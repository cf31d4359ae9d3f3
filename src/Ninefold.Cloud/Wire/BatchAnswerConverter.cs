/*
 * Reads and writes the server's answer to a batch by hand, field by field, handing each reply to
 * ReplyConverter. ReadOne and WriteOne go to the base class as delegates, and ReadNotice and
 * WriteNotice serve them for the items of the notices list. Reader and writer must agree on the
 * field names and on what a missing field means.
 */
using System.Text.Json;

namespace Ninefold.Cloud.Wire;

/// <summary>An answer, with its notices, as the wire spells it.</summary>
internal sealed class BatchAnswerConverter() : WireConverter<BatchAnswer>(ReadOne, WriteOne)
{
    public static BatchAnswer ReadOne(ref Utf8JsonReader reader, JsonSerializerOptions options)
    {
        if (!JsonFields.Open(ref reader))
        {
            return null!;
        }

        List<Reply>? replies = null;
        List<Notice>? notices = null;
        var tokenExpired = false;
        while (JsonFields.Next(ref reader))
        {
            // Is leaves the reader on the name, so whichever branch is taken must consume the
            // value, even of an unknown field. Fields may come in any order, and a repeated one
            // replaces the earlier.
            if (JsonFields.Is(ref reader, "replies"u8)) replies = JsonFields.List(ref reader, options, ReplyConverter.ReadOne);
            else if (JsonFields.Is(ref reader, "notices"u8)) notices = JsonFields.List(ref reader, options, ReadNotice);
            else if (JsonFields.Is(ref reader, "tokenExpired"u8)) tokenExpired = JsonFields.Flag(ref reader);
            else JsonFields.Skip(ref reader);
        }

        // Replies is null here if the field was missing, whatever its type says.
        return new BatchAnswer(replies!, notices) { TokenExpired = tokenExpired };
    }

    public static void WriteOne(Utf8JsonWriter writer, BatchAnswer value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        JsonFields.WriteList(writer, "replies"u8, value.Replies, ReplyConverter.WriteOne, options);
        JsonFields.WriteList(writer, "notices"u8, value.Notices, WriteNotice, options);
        // Left out when false, which ReadOne takes a missing field to mean.
        if (value.TokenExpired)
        {
            writer.WriteBoolean("tokenExpired"u8, true);
        }

        writer.WriteEndObject();
    }

    private static Notice ReadNotice(ref Utf8JsonReader reader, JsonSerializerOptions options)
    {
        if (!JsonFields.Open(ref reader))
        {
            return null!;
        }

        // Zero stands for a missing id. Listeners counts from 1, so such a notice finds no one to
        // tell.
        var listener = 0;
        Reply? reply = null;
        while (JsonFields.Next(ref reader))
        {
            if (JsonFields.Is(ref reader, "listener"u8)) listener = JsonFields.Int(ref reader);
            else if (JsonFields.Is(ref reader, "reply"u8)) reply = JsonFields.Item(ref reader, options, ReplyConverter.ReadOne);
            else JsonFields.Skip(ref reader);
        }

        return new Notice(listener, reply!);
    }

    private static void WriteNotice(Utf8JsonWriter writer, Notice notice, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        JsonFields.Write(writer, "listener"u8, notice.Listener);
        if (notice.Reply is not null)
        {
            writer.WritePropertyName("reply"u8);
            ReplyConverter.WriteOne(writer, notice.Reply, options);
        }

        writer.WriteEndObject();
    }
}
