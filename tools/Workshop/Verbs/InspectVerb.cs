/*
 * Starts a game on an in-memory copy of each folder's progress files and reports what the player
 * would hold. Whatever the game writes goes to the copy, not to the disk.
 */
using System.CommandLine;
using Morvane.Desktop;

namespace Morvane.Workshop;

/// <summary>Tells what a player would have on starting the game with each data folder, and leaves the folders as they are.</summary>
internal sealed class InspectVerb : Verb
{
    private readonly Argument<string[]> folders = new("folders") { Arity = ArgumentArity.OneOrMore };

    public InspectVerb()
        : base("inspect", "The progress that data folders hold.") => Add(folders);

    protected override object Run(ParseResult arguments) => new { saves = Array.ConvertAll(arguments.GetRequiredValue(folders), Read) };

    private object Read(string folder)
    {
        var (disk, copy) = (new DiskFileSystem(folder), new MemoryFileSystem());
        // Only names that begin with this prefix are copied, so the game sees no other file of the
        // folder.
        foreach (var name in disk.Names.Where(name => name.StartsWith("progress.", StringComparison.Ordinal)))
        {
            copy.Write(name, disk.Read(name));
        }

        using var game = Driver.HubOnly(new DriverOptions { Files = copy });
        var isDamaged = game.World.Storage.TryTakeNotice(out _) || game.Warnings.Count > 0;
        // Adds to the flag and never clears it, so one damaged folder fails the run even when the
        // folders after it are sound.
        HasFailed |= isDamaged;
        var held = Holdings.Now;
        return new { isDamaged, held.Money.Coins, held.Money.Gems, held.Spins, held.Fighters, held.Levels };
    }
}
