using Morvane.Workshop;

namespace Morvane.Tests.Tools;

public sealed class ContentTests
{
    [Fact]
    public void Every_reference_leads_somewhere_and_every_text_fits()
    {
        var problems = Check.FindAllProblems();

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }
}
