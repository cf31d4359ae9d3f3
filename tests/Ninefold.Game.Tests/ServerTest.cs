namespace Ninefold.Game.Tests;

/// <summary>Gives each test a server of its own, started on first use.</summary>
public abstract class ServerTest : IDisposable
{
    private TestServer? server;

    /// <summary>Set it first for another start date or other settings.</summary>
    protected TestServer Server { get => server ??= new TestServer(); set => server = value; }

    public void Dispose()
    {
        server?.Dispose();
        GC.SuppressFinalize(this);
    }
}
