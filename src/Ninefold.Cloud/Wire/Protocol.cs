using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ninefold.Cloud.Wire;

/// <summary>
/// A client has one batch under way at a time. The server pushes no data: it nudges, and the next answer carries the
/// news, so a slow client costs it nothing and nothing arrives out of order.
/// </summary>
public static class Protocol
{
    public const string HubPath = "cloud";

    /// <summary>Client to server: takes a <see cref="Batch"/> and returns a <see cref="BatchAnswer"/>.</summary>
    public const string Exchange = "Exchange";

    /// <summary>Server to client: a listener has news.</summary>
    public const string Nudge = "Nudge";

    public static JsonSerializerOptions Json { get; } = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
    };
}
