namespace Ninefold.Engine.Widgets;

/// <summary>Lets a plain action stand where one that takes time may.</summary>
public static class Handlers
{
    public static Func<Task> AsTask(this Action action) => () =>
    {
        action();
        return Task.CompletedTask;
    };
}
