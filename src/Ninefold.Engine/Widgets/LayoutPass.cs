using Ninefold.Engine.Hosting;

namespace Ninefold.Engine.Widgets;

/// <summary>Lays out one screen again and again, handing each new widget the memory of the one it replaces.</summary>
internal sealed class LayoutPass(UiHost host)
{
    private readonly Dictionary<long, WidgetMemory> memories = [];
    private long pass;

    public UiHost Host => host;

    /// <summary>How many rows of a long list are built from its start, besides those in view.</summary>
    public int ExtraRows { get; private set; }

    /// <summary>Null until someone collects the screen's texts.</summary>
    public Rewording? Rewording { get; set; }

    public void Run(Widget root, Align align, int extraRows)
    {
        pass++;
        ExtraRows = extraRows;
        Rewording?.StartOver();
        Rewording?.Apply(root);
        root.Attach(this, parent: null, index: 0);
        root.Place(UiHost.Canvas, align, align);
        foreach (var (id, memory) in memories)
        {
            if (memory.LastPass != pass) memories.Remove(id);
        }
    }

    public WidgetMemory Recall(long id)
    {
        if (!memories.TryGetValue(id, out var memory)) memories[id] = memory = new WidgetMemory(host.Time);
        memory.LastPass = pass;
        return memory;
    }
}
