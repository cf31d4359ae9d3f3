/*
 * Turns each line of the text tables and each enum label into a Row that holds its text in all
 * languages, then runs the named rules over all rows. A rule is a predicate with a list of row
 * names it lets pass. One theory case runs per rule and lists the broken rows in its failure
 * message. A separate test checks that label enums and label files match, which the label rows
 * rely on.
 */
using System.Text.RegularExpressions;
using Ninefold.Engine.Typography;
using Ninefold.Game.Localization;

namespace Ninefold.Screens.Tests.Translating;

/// <summary>Proof-reads every table and every label file, naming each row that breaks a rule.</summary>
public sealed partial class TranslationTests
{
    /// <summary>
    /// Row.Texts follows this order, and the rules take index 0 for English, so the English member
    /// must have the lowest value.
    /// </summary>
    private static readonly Language[] Languages = Enum.GetValues<Language>();

    private static readonly Dictionary<string, (Func<Row, bool> Holds, string[] Exceptions)> Rules = new()
    {
        ["no text is empty"] = (row => row.Texts.All(text => text.Trim().Length > 0), []),
        ["the font has every letter"] = (row => row.Texts.All(Alphabet.CanDraw), []),
        ["blanks at the ends agree"] = (row => row.Agrees(text => (text.StartsWith(' '), text.EndsWith(' '))), []),
        ["only messages have blanks at the ends"] = (
            row => row.Source == "Messages" || row.Texts.All(text => text == text.Trim()), []),
        ["holes agree"] = (row => row.Agrees(text => Found(Hole(), text)), []),
        ["numbers agree in the tables"] = (
            row => row.IsLabel || row.Agrees(text => Found(Number(), text.Replace(',', '.'))),
            ["Artifacts 149.0", "Artifacts 170.0", "EventTips 5.1"]),
        ["no sentence is left in English"] = (
            row => Word().Count(row.Texts[0]) < 3 || !row.Texts.Skip(1).Contains(row.Texts[0]), []),
        ["translated conditions end with a full stop"] = (
            row => row.Source != "LabyrinthConditions" || row.Texts.Skip(1).All(text => text.EndsWith('.')), []),
        // "Rate of attack" reads as a speed, while the game means the wait between attacks: more of it is slower.
        ["the English names the attack interval where a share or a step changes it"] = (
            row => Clause().Split(row.Texts[0])
                .All(part => !part.Contains("rate of attack") || InSeconds().IsMatch(part)),
            ["FirstSkills 140.0"]),
    };

    /// <summary>
    /// Cases carry only the name, and the test looks the predicate up by it.
    /// </summary>
    public static TheoryData<string> RuleNames => [.. Rules.Keys];

    private static IEnumerable<Row> Rows => TextTables.All.SelectMany(RowsOf).Concat(LabelGroup.All.SelectMany(RowsOf));

    [Theory]
    [MemberData(nameof(RuleNames))]
    public void In_all_six_languages(string rule)
    {
        var (holds, exceptions) = Rules[rule];
        var broken = Rows.Where(row => !holds(row) && !exceptions.Contains(row.Name))
            .Select(row => $"{row.Name}: {string.Join('|', row.Texts)}")
            .ToList();
        Assert.True(broken.Count == 0, string.Join('\n', broken));
    }

    [Fact]
    public void Each_label_enum_has_its_own_six_files_with_one_well_formed_text_for_each_member()
    {
        Assert.Distinct(LabelGroup.All.Select(group => group.Name));
        Assert.All(LabelGroup.All.SelectMany(group => Languages.Select(language => (group, language))), file =>
        {
            var (group, language) = file;
            // A label's value is its index into the texts, so the values must run from 0 without
            // gaps or repeats.
            var members = Enum.GetValuesAsUnderlyingType(group.Labels).Cast<int>();
            Assert.Equal(Enumerable.Range(0, group.TextsIn(language).Count), members);
            // Writing the parsed texts again must give the very same file, which pins its layout
            // as well as its content.
            Assert.Equal(LabelFile.Write(group.TextsIn(language)), group.FileIn(language));
        });
    }

    private static IEnumerable<Row> RowsOf(TextTable table) => table.Keys.Select(key => new Row(
        table.Name,
        $"{key.Key}.{key.Line}",
        [.. Languages.Select(language => table[language, key.Key, key.Line])]));

    /// <summary>
    /// GetNames sorts by value, so the position equals the label's index as long as the values run
    /// from 0.
    /// </summary>
    private static IEnumerable<Row> RowsOf(LabelGroup group) => Enum.GetNames(group.Labels).Select((name, label) =>
        new Row(group.Labels.Name, name, [.. Languages.Select(language => group[language, label])], IsLabel: true));

    /// <summary>
    /// Repeats and order are dropped, since a translation may move a number or hole or say it
    /// twice: "{1} of {0}" and "{0}: {1}" both give "{0 {1".
    /// </summary>
    private static string Found(Regex pattern, string text) =>
        string.Join(' ', pattern.Matches(text).Select(match => match.Value).Distinct().Order());

    /// <summary>
    /// The closing brace is left out so that a hole with a format, such as {0:N0}, agrees with a
    /// plain {0}.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Hole();

    /// <summary>
    /// A mark counts only before a blank or the end, so the point in "1.5 s" does not split. Split
    /// also returns the captured blank as a part, which passes the rule that uses it.
    /// </summary>
    [GeneratedRegex(@"[.,;](\s|$)")]
    private static partial Regex Clause();

    // A wait set in seconds, or cut to nothing, says which way it goes.
    [GeneratedRegex(@"\d\s?s\b|second|reduction|to 0")]
    private static partial Regex InSeconds();

    /// <summary>
    /// Fewer than three such words is taken for a name or a term, which may be the same in two
    /// languages.
    /// </summary>
    [GeneratedRegex("[A-Za-z]{3,}")]
    private static partial Regex Word();

    // A count of one is often left out, or written as a word.
    [GeneratedRegex(@"\d+\.\d+|\d\d+|[02-9]")]
    private static partial Regex Number();

    /// <summary>
    /// One text in all languages. Labels are marked because the number rule covers the tables only.
    /// </summary>
    private sealed record Row(string Source, string Key, string[] Texts, bool IsLabel = false)
    {
        public string Name => $"{Source} {Key}";

        /// <summary>
        /// Compares by value, so T may be a tuple or a string but not an array.
        /// </summary>
        public bool Agrees<T>(Func<string, T> aspect) => Texts.Select(aspect).Distinct().Count() == 1;
    }
}
