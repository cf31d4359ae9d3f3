using System.Diagnostics.Metrics;

namespace Ninefold.Server.Tests.Connections;

/// <summary>What one server's transport holds just now in the buffers it takes from its pool, free ones left out.</summary>
internal sealed class BufferGauge : IDisposable
{
    private readonly MeterListener listener = new();
    private long held;

    public BufferGauge(GameServer server)
    {
        listener.InstrumentPublished = (instrument, listening) =>
        {
            if (instrument.Meter.Scope == server.Meters && instrument.Meter.Name == "Microsoft.AspNetCore.MemoryPool")
            {
                listening.EnableMeasurementEvents(instrument);
            }
        };
        listener.SetMeasurementEventCallback<long>((instrument, bytes, _, _) =>
        {
            // Taken from the system, less what went back to it or lies free in the pool.
            var sign = instrument.Name switch
            {
                "aspnetcore.memory_pool.allocated" => 1,
                "aspnetcore.memory_pool.evicted" or "aspnetcore.memory_pool.pooled" => -1,
                _ => 0,
            };
            Interlocked.Add(ref held, sign * bytes);
        });
        listener.Start();
    }

    public long Held => Interlocked.Read(ref held);

    public void Dispose() => listener.Dispose();
}
