using Ninefold.Game.Localization;

namespace Ninefold.Game.Session;

/// <summary>The labels of the start screen, in the order of their text files.</summary>
[LabelGroup("3")]
public enum StartLabel
{
    DefaultNews,
    DefaultMaintenance,
}
