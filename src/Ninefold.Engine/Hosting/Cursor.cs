namespace Ninefold.Engine.Hosting;

/// <summary>The shape that the window should give the pointer.</summary>
public enum Cursor
{
    Arrow,
    Hand,
    Text,
}
