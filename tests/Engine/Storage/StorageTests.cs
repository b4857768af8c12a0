/*
 * Checks that Storage keeps saved values through failed writes, damaged files and background
 * writing. Tests save through the Plain and Guarded stores of one Storage, then open a second one
 * on the same disk to see what really reached it. FaultyDisk wraps a MemoryFileSystem and can fail
 * from a chosen change on or refuse to read one name. Reading notices empties their queue, so each
 * check sees only those raised since the last one.
 */
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Morvane.Tests.Engine;

public sealed class StorageTests
{
    private const string SaveFile = "progress.json";

    private readonly FaultyDisk disk = new();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_write_cut_short_at_any_step_leaves_all_the_old_or_all_the_new(int earlierSaves)
    {
        for (var step = 0; ; step++)
        {
            var folder = new FaultyDisk();
            var storage = Open(folder);
            for (var save = 1; save <= earlierSaves; save++)
            {
                Save(storage, save);
            }

            // Set only after the earlier saves, so the count covers the last save alone: 0 fails
            // its first change, 1 its second. The loop ends at the first count that lets the whole
            // save through.
            folder.StepsToFailure = step;
            Save(storage, 9);
            storage.EndFrame();
            folder.StepsToFailure = null;

            var reopened = Open(folder);
            // Both stores must agree on the new value or on the old one. With earlierSaves 0 the
            // old value is 0, which GetInt then has to give for a key that was never saved.
            var expected = storage.WriteError is null ? 9 : earlierSaves;
            Assert.Equal((expected, expected), (reopened.Plain.GetInt("level"), reopened.Guarded.GetInt("coins")));
            Assert.Empty(Notices(reopened));
            if (storage.WriteError is null)
            {
                Assert.True(step >= 2, "Writing and renaming are both steps that can fail.");
                return;
            }
        }
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("edited")]
    [InlineData("foreign")]
    [InlineData("unreadable")]
    public void A_file_that_cannot_be_used_is_set_aside_and_the_backup_takes_over(string damage)
    {
        var storage = Open(disk);
        Save(storage, 1);
        // The second save leaves 2 in the main file and 1 in the backup, so reading 1 after
        // reopening shows that the backup was used.
        Save(storage, 2);
        var whole = disk.Read(SaveFile);
        byte[] damaged = damage switch
        {
            "empty" => [],
            "truncated" => whole[..^20],
            "edited" => Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(whole).Replace("\"level\":\"2\"", "\"level\":\"7\"")),
            "foreign" => [.. "[1, 2]"u8],
            _ => whole,
        };
        disk.Write(SaveFile, damaged);
        // Here the bytes stay whole and only this exact name refuses to be read, so the same
        // content is readable again once it has been renamed. The refusal is lifted further down
        // so that the last Open can read the main file.
        disk.Unreadable = damage == "unreadable" ? SaveFile : null;

        var reopened = Open(disk);
        reopened.EndFrame();
        disk.Unreadable = null;

        Assert.Equal(1, reopened.Plain.GetInt("level"));
        Assert.Equal([StorageNotice.RestoredFromBackup], Notices(reopened));
        Assert.Equal(damaged, disk.Read(Assert.Single(disk.Names, name => name.StartsWith("progress.json.damaged-"))));
        Assert.Empty(Notices(Open(disk)));
    }

    [Fact]
    public void With_the_backup_gone_too_both_files_are_kept_and_the_player_is_told()
    {
        disk.Write(SaveFile, [1]);
        disk.Write(SaveFile + ".bak", [2]);

        var storage = Open(disk);
        Save(storage, 1);
        Save(storage, 2);

        Assert.Equal([StorageNotice.StartedAfresh], Notices(storage));
        // Each file held one distinct byte, so sorting the joined contents gives 1, 2 only if both
        // survived the two saves, whichever name comes first.
        Assert.Equal<byte>([1, 2], disk.Names.Where(name => name.Contains("damaged")).SelectMany(disk.Read).Order());
    }

    [Fact]
    public void A_failed_write_is_told_once_and_tried_again_until_it_succeeds()
    {
        var storage = Open(disk);
        disk.StepsToFailure = 0;
        Save(storage, 5);
        // Nothing advances the fake clock inside this storage, so the retries have to come from
        // the EndFrame calls. A thousand failing frames must still add up to one notice.
        EndFrames(storage, 1000);
        Assert.Equal([StorageNotice.WriteFailed], Notices(storage));

        disk.StepsToFailure = null;
        EndFrames(storage, 1000);

        Assert.Equal([StorageNotice.WriteRecovered], Notices(storage));
        Assert.Equal(5, Open(disk).Guarded.GetInt("coins"));
    }

    [Fact]
    public void Background_writes_end_with_the_last_value_which_cannot_be_read_off_the_file()
    {
        var storage = new Storage(disk, new FakeTimeProvider(), TaskScheduler.Default);
        for (var save = 1; save <= 200; save++)
        {
            Save(storage, save);
        }

        // No Save follows these two values, so it is Flush that must pick them up, and it must
        // finish the background writes before the disk is read.
        storage.Guarded.SetString("name", "Người gác đường");
        storage.Guarded.SetInt("gems", 123456789);
        storage.Flush();

        var reopened = Open(disk);
        Assert.Equal((200, "Người gác đường"), (reopened.Guarded.GetInt("coins"), reopened.Guarded.GetString("name")));
        Assert.False(reopened.Plain.HasKey("coins"));
        Assert.DoesNotContain("123456789", Encoding.UTF8.GetString(disk.Read(SaveFile)));
    }

    private static Storage Open(IFileSystem folder) => new(folder, new FakeTimeProvider());

    private static void Save(Storage storage, int value)
    {
        storage.Plain.SetInt("level", value);
        storage.Plain.Save();
        storage.Guarded.SetInt("coins", value);
        storage.Guarded.Save();
        storage.EndFrame();
    }

    private static void EndFrames(Storage storage, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            storage.EndFrame();
        }
    }

    private static List<StorageNotice> Notices(Storage storage)
    {
        var notices = new List<StorageNotice>();
        while (storage.TryTakeNotice(out var notice))
        {
            notices.Add(notice);
        }

        return notices;
    }

    /// <summary>Fails every change from a chosen step on; a write that fails leaves half its bytes behind.</summary>
    private sealed class FaultyDisk : IFileSystem
    {
        public MemoryFileSystem Files { get; } = new();

        public int? StepsToFailure { get; set; }

        public string? Unreadable { get; set; }

        public IEnumerable<string> Names => Files.Names;

        public long Append(string name, byte[] bytes) => throw new NotSupportedException();

        public void Delete(string name) => throw new NotSupportedException("No save file is ever deleted.");

        public bool Exists(string name) => Files.Exists(name);

        public byte[] Read(string name) => name == Unreadable ? throw new UnauthorizedAccessException() : Files.Read(name);

        public void Write(string name, byte[] bytes)
        {
            // Half the bytes go in before the step that may throw, so a failed write has already
            // spoilt the old content: 10 bytes leave 5, and 1 byte leaves none.
            Files.Write(name, bytes[..(bytes.Length / 2)]);
            Step();
            Files.Write(name, bytes);
        }

        public void Move(string name, string newName)
        {
            // Fails before anything moves, so a rename happens completely or not at all.
            Step();
            Files.Move(name, newName);
        }

        private void Step()
        {
            // Null stays null when decremented and is not <= 0, so the disk then works without
            // limit. With 1, the first change passes and leaves 0, the second throws, and the
            // count goes on below zero, so later changes fail too.
            if (StepsToFailure-- <= 0)
            {
                throw new IOException("The disk is full.");
            }
        }
    }
}
