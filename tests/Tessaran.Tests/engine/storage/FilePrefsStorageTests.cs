/*
 * Checks that saved preferences survive quitting, damaged files, failed writes and rapid saving.
 * Play runs an action in a whole game session on the test's folder, while Open gives a bare
 * storage for direct reads and writes. Writes finish in the background, so tests either poll for
 * the outcome or dispose of the storage, which completes them. Log entries gather in a shared
 * queue, where an empty queue means that nothing was reported.
 */
using System.Collections.Concurrent;

namespace Tessaran.Tests;

public sealed class FilePrefsStorageTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly ConcurrentQueue<LogEntry> _log = new();

    private string SavePath => _folder["prefs.json"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Quitting_writes_what_is_pending_and_keeps_the_previous_save_as_the_backup()
    {
        Play(() => Prefs.Save("coins", 1));
        // Sets values without saving, so they reach the disk through the end of the session alone.
        Play(() =>
        {
            Prefs.Set("coins", int.MinValue);
            Prefs.Set("board", "a\"+/=\n\u2605");
        });

        Play(() => Assert.Equal((int.MinValue, "a\"+/=\n\u2605"), (Prefs.GetInt("coins"), Prefs.GetString("board"))));
        // The third session changed nothing, so the backup still holds the first save.
        Assert.Equal(Coins(1), PrefsJson.Read(SavePath + ".bak"));
        Assert.Empty(_log);
    }

    /// <summary>
    /// The rows include a number above the int maximum of 2147483647, a lone surrogate, and a
    /// nested object whose own coins entry must not replace the outer 7.
    /// </summary>
    [Theory]
    [InlineData("1.5")]
    [InlineData("99999999999")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("{\"coins\": 9}")]
    [InlineData("\"\\ud800\"")]
    public void A_value_that_is_no_integer_or_string_is_absent_and_spares_the_others(string value)
    {
        File.WriteAllText(SavePath, $$"""{ "odd": {{value}}, "coins": 7 }""");

        using var storage = Open();

        Assert.Equal(Coins(7), storage.Read());
        Assert.Empty(_log);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("{\"coins\": 9", true)]
    [InlineData("[1, 2]", true)]
    [InlineData("\0\0\0\0", false)]
    public void An_unreadable_save_is_set_aside_for_the_backup_or_a_fresh_start(string wreck, bool hasBackup)
    {
        File.WriteAllText(SavePath, wreck);
        // Occupies the first free name, so the new wreck has to go to number 2 without overwriting
        // this one.
        File.WriteAllText(SavePath + ".unreadable-1", "an earlier wreck");
        if (hasBackup) File.WriteAllText(SavePath + ".bak", """{ "coins": 7 }""");

        // The second start must find things in order: it reads the same value and adds no second
        // warning.
        for (var start = 0; start < 2; start++) Play(() => Assert.Equal(hasBackup ? 7 : 0, Prefs.GetInt("coins")));

        Assert.Equal(LogLevel.Warning, Assert.Single(_log).Level);
        Assert.Equal("an earlier wreck", File.ReadAllText(SavePath + ".unreadable-1"));
        Assert.Equal(wreck, File.ReadAllText(SavePath + ".unreadable-2"));
        Assert.Equal(hasBackup ? Coins(7) : null, PrefsJson.Read(SavePath + ".bak"));
    }

    [Fact]
    public void A_failing_save_leaves_the_old_file_is_reported_once_and_is_tried_again()
    {
        Play(() => Prefs.Save("coins", 1));
        // A folder under the temporary file's name makes each write fail until it is deleted.
        var blocker = Directory.CreateDirectory(SavePath + ".tmp");
        using var storage = Open();

        storage.Write(Coins(2));
        Eventually.True(() => !_log.IsEmpty);
        storage.Write(Coins(3));
        // Leaves time for the second write to fail as well. Nothing signals that failure, because
        // a repeated one is not logged.
        Thread.Sleep(100);
        Assert.Equal(Coins(1), PrefsJson.Read(SavePath));

        blocker.Delete();
        // No further Write is made after the blocker is gone, so the 3 can arrive only through the
        // storage's own retry.
        Eventually.True(() => PrefsJson.Read(SavePath)?["coins"] is 3);
        Assert.Single(_log);
    }

    [Fact]
    public void The_file_is_whole_at_every_moment_of_a_burst_of_saves()
    {
        // Puts a file in place first, since the loop reads it after the first Write, perhaps
        // before that has landed.
        Play(() => Prefs.Save("coins", 0));
        using (var storage = Open())
        {
            for (var coins = 1; coins <= 2000; coins++)
            {
                storage.Write(Coins(coins));
                // Any complete save will do here, old or new. Just the last value is checked,
                // after disposal has flushed it.
                Assert.Contains("coins", PrefsJson.Read(SavePath)!.Keys);
            }
        }

        Assert.Equal(Coins(2000), PrefsJson.Read(SavePath));
    }

    [Fact]
    public void The_lock_turns_away_a_second_copy_but_not_a_folder_that_cannot_be_written()
    {
        using (SaveLock.Take(_folder.Path)) Assert.Null(SaveLock.Take(_folder.Path));

        using var afterwards = SaveLock.Take(_folder.Path);
        // This path treats prefs.lock as a folder, so no lock file can be made there. The result
        // must still be non-null, as null is reserved for a lock held by another copy.
        using var underAFile = SaveLock.Take(_folder["prefs.lock/save"]);
        Assert.NotNull(afterwards);
        Assert.NotNull(underAFile);
    }

    private static Dictionary<string, object> Coins(int coins) => new() { ["coins"] = coins };

    private FilePrefsStorage Open() => new(_folder.Path, _log.Enqueue);

    private void Play(Action play)
    {
        // Disposal runs in reverse order: the sandbox quits first and hands over its pending
        // values, then the storage finishes writing them.
        using var storage = Open();
        using var sandbox = new Sandbox(new RuntimeOptions { Storage = storage });
        play();
    }
}
