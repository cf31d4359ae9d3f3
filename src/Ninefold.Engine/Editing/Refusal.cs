namespace Ninefold.Engine.Editing;

/// <summary>Why typing left something out.</summary>
public enum Refusal
{
    None,

    /// <summary>A letter that the field does not accept.</summary>
    Letter,

    /// <summary>More than the field holds.</summary>
    Length,
}
