namespace Morvane.Workshop;

/// <summary>One family of things that can be wrong with the content. A new family is a new class: they are found by themselves.</summary>
public abstract class Check
{
    public const string Unloadable = "Content cannot be loaded";

    /// <summary>Runs every check, each on a game of its own that has its hub and nothing else running.</summary>
    public static List<string> FindAllProblems() => [.. Discovery.All<Check>().SelectMany(check => check.Run()).Distinct()];

    /// <summary>A sentence for each problem.</summary>
    protected abstract IEnumerable<string> Problems(Driver stage);

    /// <summary>What went wrong while following a reference, if anything did.</summary>
    protected static IEnumerable<string> Failure(string what, Action follow)
    {
        try
        {
            follow();
            return [];
        }
        catch (Exception exception)
        {
            return [$"{what}: {exception.GetBaseException().Message}"];
        }
    }

    private List<string> Run()
    {
        var problems = new List<string>();
        var failure = Failure(Unloadable, () =>
        {
            using var stage = Driver.HubOnly();
            problems.AddRange(Problems(stage));
        });
        return [.. problems, .. failure];
    }
}
