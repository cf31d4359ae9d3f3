using Ninefold.Cloud;
using Ninefold.Server.Storage;

namespace Ninefold.Server.Tests.Storage;

/// <summary>What a commit writes of its changes for the other processes, and how they read it back.</summary>
public sealed class NewsTests
{
    [Fact]
    public void A_commits_paths_are_read_back_in_order_and_too_many_stand_for_everything()
    {
        var paths = Enumerable.Range(0, PostgresNews.MostLines + 1)
            .Select(number => TreePath.Parse($"server1/users/{number}/ünïcödé")).ToList();
        IEnumerable<string> ReadBack(List<TreePath> told) =>
            PostgresNews.Read(PostgresNews.Spell(told)).Select(path => path.ToString());

        Assert.Equal(paths[1..].Select(path => path.ToString()), ReadBack(paths[1..]));
        Assert.Equal([""], ReadBack(paths));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("a/b", "a/b")]
    [InlineData("a/b\na/$bad", "a/b|")]
    public void News_names_its_paths_and_anything_unreadable_stands_for_everything(string news, string paths) =>
        Assert.Equal(paths, string.Join('|', PostgresNews.Read(news).Select(path => path.ToString())));
}
