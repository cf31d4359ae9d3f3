namespace Ninefold.Engine.Hosting;

/// <summary>The clipboard of a host that has no window.</summary>
internal sealed class LocalClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
