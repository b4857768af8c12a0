using System.Diagnostics;
using Morvane.Desktop;

namespace Morvane.Tests;

// The system's opener is stood in for by the shell: how it ends, or that it does not end, is all the game can learn.
public sealed class LinkOpenerTests
{
    private static readonly Uri Page = new("https://tavrosk.example/store");

    [Theory]
    [InlineData("exit 0", true)]
    [InlineData("exit 3", false)]
    [InlineData("exit 4", false)]
    [InlineData("sleep 5", true)]
    public async Task The_opener_that_exists_is_believed_unless_it_ends_in_failure(string script, bool opened)
    {
        var logged = new List<string>();
        var log = new DebugLog();
        log.Written += (_, message) => logged.Add(message);
        var opener = new SystemLinkOpener(log, TimeSpan.FromSeconds(0.5), _ => new ProcessStartInfo("sh", ["-c", script]));

        Assert.Equal(opened, await opener.Open(Page));
        Assert.Equal(opened ? 0 : 1, logged.Count(message => message.Contains(Page.ToString(), StringComparison.Ordinal)));
    }

    [Fact]
    public async Task With_no_opener_at_all_the_answer_is_at_once()
    {
        var opener = new SystemLinkOpener(new DebugLog(), opening: _ => new ProcessStartInfo("/nonexistent/opener"));

        var answer = opener.Open(Page);

        Assert.True(answer.IsCompleted);
        Assert.False(await answer);
    }
}
