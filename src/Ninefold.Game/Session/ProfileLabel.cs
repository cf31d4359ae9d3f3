namespace Ninefold.Game.Session;

/// <summary>The labels of the profile and the main screen, in the order of their text files.</summary>
[LabelGroup("5")]
public enum ProfileLabel
{
    Adventure,
    Profile,
    Pictures,
    Castles,
    Backgrounds,
    Titles,
    Rename,
    LevelUp,
    NameTaken,
}
