namespace Ninefold.Game.Roster;

public static class GradeNames
{
    /// <summary>The grade's name; the texts know the grades only as messages, which lie in this order.</summary>
    public static string GradeName(this Texts texts, HeroGrade grade) => grade switch
    {
        >= HeroGrade.Common and <= HeroGrade.UltraExotic => texts[Message.Common + (int)grade],
        HeroGrade.Reborn => texts[Message.Reborn],
        _ => "",
    };
}
