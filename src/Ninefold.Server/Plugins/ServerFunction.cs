namespace Ninefold.Server.Plugins;

/// <summary>Code that a signed-in player calls by name. It is atomic: if it throws, none of its writes stay.</summary>
public sealed record ServerFunction(string Name, Func<FunctionCall, object?> Body)
{
    /// <summary>Runs even for an account banned on the server: its answer is how the game learns of the ban.</summary>
    public bool AnswersBanned { get; init; }

    /// <summary>A function that has nothing to answer.</summary>
    public ServerFunction(string name, Action<FunctionCall> body)
        : this(name, call =>
        {
            body(call);
            return null;
        })
    {
    }
}
