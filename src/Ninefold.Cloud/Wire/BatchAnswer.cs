using System.Text.Json.Serialization;

namespace Ninefold.Cloud.Wire;

/// <summary>A reply to each operation of a batch, and the value of each listener that may have news.</summary>
[JsonConverter(typeof(BatchAnswerConverter))]
public sealed record BatchAnswer(IReadOnlyList<Reply> Replies, IReadOnlyList<Notice>? Notices = null)
{
    /// <summary>Nothing was done: renew the token and send the batch again.</summary>
    public bool TokenExpired { get; init; }
}
