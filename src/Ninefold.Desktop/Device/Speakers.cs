using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Ninefold.Engine.Sound;
using Raylib_cs;

namespace Ninefold.Desktop.Device;

/// <summary>The audio device, which pulls sound from a mixer on a thread of its own.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BitsPerSample = 32;

    private readonly AudioStream stream;

    // Held in a field so that it is not collected while native code can still call it.
    private readonly Callback? fill;

    public Speakers(ILogger log)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.LogInformation("There is no audio device, so the game is silent");
            return;
        }

        Mixer = new Mixer();
        fill = (buffer, frames) => Mixer.Fill(new Span<float>(buffer, (int)frames * Clip.Channels));
        stream = Raylib.LoadAudioStream(Clip.SampleRate, BitsPerSample, Clip.Channels);
        Raylib.SetAudioStreamCallback(
            stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(fill));
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Callback(void* buffer, uint frames);

    /// <summary>Null where there is no device.</summary>
    public Mixer? Mixer { get; }

    public void Dispose()
    {
        if (Mixer is null) return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
