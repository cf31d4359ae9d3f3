/*
 * Keeps one run's log in a single text file that loggers of every category share. CreateLogger
 * hands out small Logger objects that format an entry and pass it back to Write, where a lock
 * keeps entries from different threads whole and in turn.
 */
using Microsoft.Extensions.Logging;

namespace Ninefold.Desktop.Device;

/// <summary>The log of this run, beside that of the run before.</summary>
internal sealed class LogFile : ILoggerProvider
{
    // A fault that repeats every frame must not fill the disk.
    private const long MostBytes = 8 << 20;

    private readonly Lock gate = new();
    private StreamWriter? writer;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, "ninefold.log");
        // The rename must come before the writer opens, because opening empties the file. Only one
        // earlier log is kept, as the move replaces the one before it.
        if (File.Exists(path)) File.Move(path, Path.Combine(folder, "ninefold.previous.log"), overwrite: true);
        writer = new StreamWriter(path) { AutoFlush = true };
    }

    public ILogger CreateLogger(string categoryName) => new Logger(this, categoryName);

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    private void Write(string entry)
    {
        lock (gate)
        {
            // The size is checked before writing, so the last entry may run past the 8,388,608
            // bytes, after which entries are dropped silently. After Dispose the writer is null,
            // the comparison is false, and late entries are dropped too.
            if (writer?.BaseStream.Position < MostBytes) writer.WriteLine(entry);
        }
    }

    private sealed class Logger(LogFile file, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter)
        {
            if (!IsEnabled(logLevel)) return;
            var entry = $"{DateTime.UtcNow:u} [{logLevel}] {category}: {formatter(state, exception)}";
            file.Write(exception is null ? entry : $"{entry}{Environment.NewLine}{exception}");
        }
    }
}
