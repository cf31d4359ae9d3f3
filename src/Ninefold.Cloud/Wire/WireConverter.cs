using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ninefold.Cloud.Wire;

/// <summary>
/// A message of the wire spelled by hand: every batch carries some, and the general serializer takes far more memory
/// for them. What is left at its default is left out, as the serializer did, and a receipt's mark depends on these
/// very bytes.
/// </summary>
internal abstract class WireConverter<T>(
    JsonFields.Reader<T> read, Action<Utf8JsonWriter, T, JsonSerializerOptions> write) : JsonConverter<T>
{
    public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        read(ref reader, options);

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        write(writer, value, options);
}
