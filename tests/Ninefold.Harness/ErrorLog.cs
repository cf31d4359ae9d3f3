using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Ninefold.Harness;

/// <summary>Keeps whatever the game logs as an error, so that it fails the test instead of going unseen.</summary>
public sealed class ErrorLog : ILogger, ILoggerProvider
{
    private readonly ConcurrentQueue<string> errors = [];

    /// <summary>Empties the log, for a test that expects errors.</summary>
    public IReadOnlyList<string> Take()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void ThrowIfAny()
    {
        if (!errors.IsEmpty) throw new InvalidOperationException($"The game logged:\n{string.Join('\n', Take())}");
    }

    public ILogger CreateLogger(string categoryName) => this;

    void IDisposable.Dispose()
    {
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel)) errors.Enqueue($"{formatter(state, exception)} {exception}");
    }
}
