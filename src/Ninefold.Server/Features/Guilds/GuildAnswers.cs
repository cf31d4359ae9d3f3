namespace Ninefold.Server.Features;

/// <summary>The two plain answers of the guild functions.</summary>
internal static class GuildAnswers
{
    public static object Yes { get; } = new { success = true };

    public static object No(string reason) => new { success = false, reason };
}
