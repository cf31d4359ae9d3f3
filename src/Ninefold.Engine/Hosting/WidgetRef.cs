using Ninefold.Engine.Widgets;

namespace Ninefold.Engine.Hosting;

/// <summary>Finds a widget again after its screen has been rebuilt.</summary>
internal readonly record struct WidgetRef(LayoutPass Pass, long Id)
{
    public static WidgetRef? To(Widget? widget) => widget is null ? null : new WidgetRef(widget.Pass, widget.Id);

    /// <summary>Null once the widget is gone, or covered by another screen.</summary>
    public Widget? Find()
    {
        var (pass, id) = this;
        return pass.Host.Reachable().FirstOrDefault(root => root.Pass == pass)
            ?.SelfAndDescendants().FirstOrDefault(widget => widget.Id == id);
    }
}
