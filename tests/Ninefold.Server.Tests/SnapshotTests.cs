/*
 * Checks how Snapshot turns .NET values into the tree's JSON form, reads them back as other types
 * and applies a list of changes in one go. The first two tests compare with fixed answers; the
 * last replays the changes one at a time through With and requires WithAll to print the same text.
 */
using Ninefold.Cloud;

namespace Ninefold.Server.Tests;

public sealed class SnapshotTests
{
    /// <summary>
    /// Nulls and empty containers vanish, but the items left keep their index: of the array's four,
    /// only 0 and 3 remain. Names that are whole numbers in plain form come first, by value, so 9
    /// precedes 10, while 01 sorts as text.
    /// </summary>
    public static TheoryData<object?, string> Values => new()
    {
        { 0.1f, "0.1" },
        { 3.0, "3" },
        { DayOfWeek.Friday, "5" },
        { new { B = long.MinValue, a = new { gone = (string?)null } }, """{"B":-9223372036854775808}""" },
        { new object?[] { "x", null, new List<int>(), false }, """{"0":"x","3":false}""" },
        { new Dictionary<DayOfWeek, int> { [DayOfWeek.Monday] = 2 }, """{"1":2}""" },
        {
            new Dictionary<string, int> { ["a"] = 0, ["10"] = 0, ["01"] = 0, ["9"] = 0, ["-1"] = 0 },
            """{"-1":0,"9":0,"10":0,"01":0,"a":0}"""
        },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void Every_value_takes_the_one_form_that_the_tree_stores(object? value, string json) =>
        Assert.Equal(json, Snapshot.Of(value).ToString());

    [Fact]
    public void Numbers_and_text_read_as_each_other_and_anything_else_as_the_fallback()
    {
        var node = Snapshot.Of(
            new { text = "12", part = "2.5", big = long.MaxValue, word = "NaN", list = new[] { 7 } });

        Assert.Equal(12, node["text"].AsInt());
        Assert.Equal((2, 2.5f), (node["part"].AsInt(), node["part"].AsFloat()));
        // A number too large for an int reads as the nearest bound, while its text keeps all the
        // digits.
        Assert.Equal((int.MaxValue, "9223372036854775807"), (node["big"].AsInt(), node["big"].AsText()));
        Assert.Equal(7, node["list"][0].AsInt());
        Assert.Equal((-1, -1d), (node["word"].AsInt(-1), node["word"].AsDouble(-1)));
        Assert.Equal(("?", false), (node["list"].AsText("?"), node["text/no/such"].Exists));
    }

    [Theory]
    [InlineData("a/b=1", "a=5", "a/c=2")]
    [InlineData("x=1", "x/y=null", "z/q=3")]
    [InlineData("a=null", "b/c/d=4", "b/c=null")]
    [InlineData("=7", "a/b=1")]
    [InlineData("a/b=null", "e/f=null")]
    public void Changes_made_together_leave_what_they_leave_one_by_one(params string[] changes)
    {
        var node = Snapshot.Of(new { a = new { b = 0, d = 1 }, e = "text", x = new { y = 2 } });
        var parsed = changes.Select(change => change.Split('=')).Select(parts =>
            (Path: TreePath.Parse(parts[0]), Value: Snapshot.Of(parts[1] == "null" ? null : long.Parse(parts[1]))))
            .ToList();

        // Both sides start from node, so With must leave it as it was.
        var oneByOne = parsed.Aggregate(node, (value, change) => value.With(change.Path, change.Value));

        Assert.Equal(oneByOne.ToString(), node.WithAll(parsed).ToString());
    }
}
