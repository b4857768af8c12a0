/*
 * Copies the animation and character files into a temporary folder, adds two clips there and opens
 * a world on that copy, so the real content stays untouched. Play puts a skeleton, a Bell and an
 * animator on one object and loads a graph with a single state. The clip's event then has to find
 * its method on the Bell by name, or loading must fail.
 */
using Microsoft.Extensions.Time.Testing;

namespace Morvane.Tests;

/// <summary>Clips may name a method of the animated object. These tests bring two such clips of their own.</summary>
public sealed class NamedClipEventTests : IDisposable
{
    /// <summary>
    /// Both clips are based on throw_release and differ in the event's name. Bell has a method Ring
    /// but none called Rnig.
    /// </summary>
    private const string Clips = """
        { "clips": {
          "ringing": { "like": "throw_release", "events": { "Ring": 4 } },
          "misspelt": { "like": "throw_release", "events": { "Rnig": 4 } } } }
        """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly World world;

    public NamedClipEventTests()
    {
        string[] needed = ["animation", "art/characters"];
        var files = needed.SelectMany(part => Directory.GetFiles(TestWorld.Content.FullPath(part), "*", SearchOption.AllDirectories));
        foreach (var file in files)
        {
            var copy = new FileInfo(Path.Combine(folder.FullName, Path.GetRelativePath(TestWorld.Content.Root, file)));
            // File.Copy does not create folders, so the target's folder has to be there first.
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }

        // The clips must be in place before a world is opened on the folder.
        File.WriteAllText(Path.Combine(folder.FullName, "animation", "test.json"), Clips);
        world = new World(new WorldOptions { Content = new ContentFolder(folder.FullName), Clock = new FakeTimeProvider() });
    }

    [Fact]
    public void A_named_event_calls_the_method_of_that_name_once()
    {
        var bell = Play("ringing");

        world.Run(2f);

        Assert.Equal(1, bell.Rings);
    }

    [Fact]
    public void A_name_that_nothing_answers_is_an_error_on_loading() =>
        Assert.Contains("Rnig", Assert.Throws<InvalidOperationException>(() => Play("misspelt")).Message);

    public void Dispose()
    {
        world.Dispose();
        folder.Delete(recursive: true);
    }

    private static Bell Play(string clip)
    {
        var (skeleton, bell, graph) = (new SkeletonView("Torvin"), new Bell(), new AnimatorGraph());
        graph.State(clip);
        // Load comes last, so the bell is already on the object when the event names are checked.
        TestWorld.Spawn(skeleton, bell).Add(new Animator(skeleton)).Load(graph);
        return bell;
    }

    private sealed class Bell : Component
    {
        public int Rings { get; private set; }

        /// <summary>
        /// Reached from the clip by its name alone, so a rename here must be matched in the JSON
        /// text above.
        /// </summary>
        public void Ring() => Rings++;
    }
}
