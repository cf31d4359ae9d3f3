using Ninefold.Engine.Widgets;

namespace Ninefold.Engine.Hosting;

/// <summary>A page or a pop-up: a function from state to widgets, asked again every frame.</summary>
public abstract class Screen
{
    private UiHost? host;

    /// <summary>A pop-up lies in the middle of what is under it, dimming it; a page hides it.</summary>
    public virtual bool IsPopup => false;

    /// <summary>While this shows, queued pop-ups wait, as they should during a battle.</summary>
    public virtual bool HoldsPopups => false;

    public bool IsOpen => Layer is not null;

    /// <summary>Real seconds since it opened.</summary>
    public float Age => Layer is null ? 0 : Host.Time - Layer.OpenedAt;

    internal Layer? Layer { get; private set; }

    protected UiHost Host => host ?? throw new InvalidOperationException($"{GetType().Name} has not been opened.");

    public static Screen Page(Func<Screen, Widget> build) => new Inline(build, isPopup: false);

    public static Screen Popup(Func<Screen, Widget> build) => new Inline(build, isPopup: true);

    public void Close() => host?.Screens.Close(this);

    internal void Enter(UiHost into)
    {
        host = into;
        Layer = new Layer(into, Build, IsPopup ? Align.Center : Align.Stretch, IsPopup);
        into.Run(OnOpened);
    }

    internal void Leave()
    {
        Layer = null;
        Host.Run(OnClosed);
    }

    internal void Advance(float seconds) => Update(seconds);

    internal void GoBack() => OnBack();

    protected abstract Widget Build();

    protected virtual void OnOpened()
    {
    }

    protected virtual void OnClosed()
    {
    }

    /// <summary>Called every frame while it is open, even under another screen, with real seconds.</summary>
    protected virtual void Update(float seconds)
    {
    }

    /// <summary>What Esc does, and a click beside a pop-up. Override it to ask first, or to refuse.</summary>
    protected virtual void OnBack() => Close();

    private sealed class Inline(Func<Screen, Widget> build, bool isPopup) : Screen
    {
        public override bool IsPopup => isPopup;

        protected override Widget Build() => build(this);
    }
}
