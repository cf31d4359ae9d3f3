/*
 * Checks Requests.Insist against a call that fails once with a given cloud error: an error that
 * may pass is followed by a second attempt, while a refusal goes back to the caller after the
 * first.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Ninefold.Cloud;
using Ninefold.Game.Localization;
using Ninefold.Game.Runtime;

namespace Ninefold.Game.Tests.Session;

public sealed class RequestsTests : IDisposable
{
    private readonly GameLoop loop = new();

    public void Dispose() => loop.Dispose();

    [Theory]
    [InlineData(CloudError.Unavailable, true)]
    [InlineData(CloudError.Timeout, true)]
    [InlineData(CloudError.Maintenance, true)]
    [InlineData(CloudError.InvalidArgument, false)]
    [InlineData(CloudError.PermissionDenied, false)]
    public async Task Insisting_repeats_a_failure_that_may_pass_and_gives_up_on_a_refusal(CloudError error, bool repeats)
    {
        var requests = new Requests(loop.Scheduler, new Notices(new Texts()), NullLogger.Instance);
        var asked = 0;

        // The attempt's number is also the answer, so 2 means that the second attempt's result was
        // returned.
        var answer = requests.Insist(() =>
            ++asked == 1 ? Task.FromException<int>(new CloudException(error, "No.")) : Task.FromResult(asked));
        // One tick of 60 seconds covers the wait before the repeat; the real timeout below only
        // keeps an unsettled request from hanging the test.
        loop.Tick(60);

        var settled = answer.WaitAsync(TimeSpan.FromSeconds(5));
        if (repeats) Assert.Equal(2, await settled);
        else Assert.Equal(error, (await Assert.ThrowsAsync<CloudException>(() => settled)).Error);
        Assert.Equal(repeats ? 2 : 1, asked);
    }
}
