namespace Ninefold.Engine.Checks;

/// <summary>Something wrong with a laid-out screen, and the widget it concerns.</summary>
public sealed record LayoutFault(FaultKind Kind, string Detail)
{
    public override string ToString() => $"{Kind}: {Detail}";
}
