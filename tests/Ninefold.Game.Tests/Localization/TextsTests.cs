/*
 * Pins what Texts returns for languages, numbers and levels, including those that have no text.
 * xUnit makes a new instance for each test case, so a language set on the shared field does not
 * leak into the next. The table tests go through AssertCovers, which demands text for exactly the
 * given range.
 */
using Ninefold.Game.Stages;

namespace Ninefold.Game.Tests.Localization;

public sealed class TextsTests
{
    private readonly Texts texts = new();

    [Fact]
    public void A_change_of_language_shows_in_the_very_next_look_up()
    {
        Assert.Equal(["Score: Wave ", "Unlocks at level 30", "Hero Tickets", "news", "maint"], Sample());

        texts.Language = Language.Vietnamese;
        Assert.Equal(["Điểm: Đợt ", "Mở khóa ở cấp 30", "Vé anh hùng", "news-vt", "maint-vt"], Sample());

        // A language value outside the translated ones gives the English text.
        texts.Language = (Language)9;
        Assert.Equal("Score: Wave ", texts[(Enum)Message.ScoreWave]);

        string[] Sample() =>
        [
            texts[Message.ScoreWave], texts.Format(CommonLabel.UnlocksAtLevel, 30), texts[Item.HeroShards],
            texts.NewsKey, texts.MaintenanceKey,
        ];
    }

    [Fact]
    public void The_victory_panels_switch_and_button_have_two_names_in_every_language()
    {
        foreach (var language in Enum.GetValues<Language>())
        {
            texts.Language = language;
            Assert.NotEqual(texts[StageLabel.AutoContinue], texts[CommonLabel.Continue]);
        }
    }

    [Fact]
    public void Hero_texts_go_by_kind_and_exist_for_exactly_the_kinds_that_have_them()
    {
        Assert.Equal("Skill 1: None", texts.SkillLine(1, texts.FirstSkill(9)));
        Assert.Equal("Burn enemies when attacking for 4 seconds", texts.FirstAwakening(100));
        // The two awakenings share texts across kinds: 179's first is the same as 153's second.
        Assert.Equal(texts.FirstAwakening(179), texts.SecondAwakening(153));
        Assert.Equal("Gain immunity against all harmful effects.", texts.Artifact(120, 1));
        Assert.Equal("Mythic", texts.GradeName(HeroKinds.GradeOf(99)));
        Assert.Equal("Reborn", texts.GradeName(HeroKinds.GradeOf(160)));

        // Both bounds are exact: a text missing inside the range fails, and so does one that
        // appears outside it.
        AssertCovers(0, 179, texts.FirstSkill);
        AssertCovers(0, 179, texts.SecondSkill);
        AssertCovers(100, 179, texts.FirstAwakening);
        AssertCovers(140, 159, texts.SecondAwakening);
        AssertCovers(120, 179, kind => texts.Artifact(kind, 0));
        AssertCovers(120, 179, kind => texts.Artifact(kind, 1));
    }

    [Fact]
    public void A_number_outside_its_table_gives_no_text_rather_than_failing()
    {
        AssertCovers(0, 252, number => texts[(Message)number]);
        AssertCovers(0, 16, texts.TitleName);
        // Title 0 has a name but no text on a card, hence the start at 1.
        AssertCovers(1, 16, texts.TitleOnCard);
        AssertCovers(0, 79, texts.LabyrinthCondition);
        AssertCovers(0, 5, texts.GuildRaceName);
        AssertCovers(0, 18, texts.RoleName);
        AssertCovers(0, 79, texts.TutorialMission);
        AssertCovers(0, 10, texts.MadnessCounterName);
        AssertCovers(0, 8, grade => texts.GradeName((HeroGrade)grade));
        // The index is applied for days outside the range as well, so even those must give a list
        // of at least four entries.
        AssertCovers(0, 14, day => texts.LimitedEventTips(day)[3]);
    }

    /// <summary>
    /// Going from 4 to 5 tells of Boss Mode, but 5 to 6 does not repeat it. A jump from 9 to 21
    /// gives one tip only.
    /// </summary>
    [Theory]
    [InlineData(4, 5, "Boss Mode unlocked!")]
    [InlineData(5, 6, "")]
    [InlineData(9, 21, "Arena unlocked!")]
    [InlineData(350, 360, "")]
    public void A_level_up_tells_of_the_lowest_notable_level_that_it_passed(int from, int to, string tip) =>
        Assert.Equal(tip, texts.LevelTip(from, to));

    [Fact]
    public void A_mini_race_is_named_after_its_type()
    {
        Assert.Equal("Tickets Mini Race", texts.SpendingRaceName(6));
        texts.Language = Language.Turkish;
        Assert.Equal("Arena Mini Yarış", texts.ProgressRaceName(4));
    }

    [Fact]
    public void Every_language_gives_away_the_same_four_gift_codes()
    {
        var codes = string.Join(' ', Texts.TipGiftCodes);
        // Exactly four codes, each two lower-case letters and a digit, parted by single spaces.
        Assert.Matches(@"^[a-z]{2}\d( [a-z]{2}\d){3}$", codes);
        Assert.All(Enum.GetValues<Language>(), language =>
            Assert.Equal(codes, new Texts { Language = language }.LimitedEventTips(14)[2]));
    }

    /// <summary>
    /// Tries -5 to 294 and compares the numbers that give text with the expected run. The last
    /// number must stay below 294 for the upper edge to be tested, and a null from the look-up
    /// would throw.
    /// </summary>
    private static void AssertCovers(int first, int last, Func<int, string> lookUp) => Assert.Equal(
        Enumerable.Range(first, last - first + 1),
        Enumerable.Range(-5, 300).Where(number => lookUp(number).Length > 0));
}
