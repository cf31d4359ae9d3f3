/*
 * Translates a Reply to and from JSON by hand, handing ReadOne and WriteOne to the base class as
 * delegates. Members that are null are left out, so a plain success is written as {} and read back
 * as the shared Reply.Done. Snapshots are read without a budget here.
 */
using System.Text.Json;

namespace Ninefold.Cloud.Wire;

/// <summary>A reply as the wire spells it.</summary>
internal sealed class ReplyConverter() : WireConverter<Reply>(ReadOne, WriteOne)
{
    public static Reply ReadOne(ref Utf8JsonReader reader, JsonSerializerOptions options)
    {
        if (!JsonFields.Open(ref reader))
        {
            return null!;
        }

        Snapshot? value = null;
        CloudError? error = null;
        string? message = null;
        Pass? pass = null;
        while (JsonFields.Next(ref reader))
        {
            if (JsonFields.Is(ref reader, "value"u8)) value = JsonFields.Snapshot(ref reader, options);
            else if (JsonFields.Is(ref reader, "error"u8)) error = JsonFields.Other<CloudError?>(ref reader, options);
            else if (JsonFields.Is(ref reader, "message"u8)) message = JsonFields.Text(ref reader);
            else if (JsonFields.Is(ref reader, "pass"u8)) pass = JsonFields.Other<Pass>(ref reader, options);
            else JsonFields.Skip(ref reader);
        }

        // Most replies say only that all went well.
        return value is null && error is null && message is null && pass is null
            ? Reply.Done
            : new Reply(value, error, message, pass);
    }

    /// <summary>
    /// Writes the members in a fixed order, which the resulting bytes depend on.
    /// </summary>
    public static void WriteOne(Utf8JsonWriter writer, Reply value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        JsonFields.Write(writer, "value"u8, value.Value, options);
        // Bypasses the number helper, which drops zero: an error numbered 0 would vanish and the
        // reply would read as a success.
        if (value.Error is { } error)
        {
            writer.WriteNumber("error"u8, (int)error);
        }

        JsonFields.Write(writer, "message"u8, value.Message);
        JsonFields.WriteOther(writer, "pass"u8, value.Pass, options);
        writer.WriteEndObject();
    }
}
