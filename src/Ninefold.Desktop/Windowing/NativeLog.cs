using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Ninefold.Desktop.Windowing;

/// <summary>Takes the window and audio library's warnings into the game's log.</summary>
internal sealed unsafe class NativeLog : IDisposable
{
    public const string NoWindow = "Ninefold cannot open a window: it needs a display with OpenGL 3.3.";

    // No display; no OpenGL; too old an OpenGL; no pixel format that it can draw to.
    private static readonly string[] FatalWarnings =
    [
        "GLFW: Failed to initialize",
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Error: 65545 Description: GLX",
    ];

    private readonly ILogger log;

    // Held in a field so that it is not collected while native code can still call it.
    private readonly Callback callback;

    public NativeLog(ILogger log)
    {
        this.log = log;
        callback = Write;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(
            (delegate* unmanaged[Cdecl]<int, sbyte*, sbyte*, void>)Marshal.GetFunctionPointerForDelegate(callback));
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Callback(int level, nint format, nint arguments);

    public void Dispose() => Raylib.SetTraceLogCallback(null);

    private void Write(int level, nint format, nint arguments)
    {
        var message = Logging.GetLogMessage(format, arguments);
        log.LogWarning("{Message}", message);
        if (!FatalWarnings.Any(fatal => message.StartsWith(fatal, StringComparison.Ordinal))) return;

        // The library would carry on without its window and crash, and an exception cannot pass through it.
        Console.Error.WriteLine(NoWindow);
        Environment.Exit(1);
    }
}
