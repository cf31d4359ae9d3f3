using Ninefold.Engine.Ink;

namespace Ninefold.Screens.Kit;

/// <summary>One tab: the value it stands for, and how it looks. A locked one says why in a tooltip.</summary>
public sealed record TabItem<T>(T Value, string Label, InkDrawing? Icon, bool Badge, string? Locked);
