/*
 * Checks that preferences survive restarts, damaged files, failed saves and a second running copy.
 * Launch starts a new stage on the same temporary folder without quitting the old one, so it
 * stands for a process that was killed and started again. FailingDisk breaks a save at a chosen
 * disk operation, and a plain Disk then shows what was really left in the folder.
 */
using Ninefold.Engine.Storage;

namespace Ninefold.Tests.Engine.Storage;

public sealed class PrefsTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("ninefold-").FullName;

    string MainFile => Path.Combine(folder, "prefs.json");

    public void Dispose()
    {
        // The stage goes before the folder that it keeps its data in.
        Stage.Current.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Values_reach_the_disk_on_save_pause_and_quit_but_not_on_a_kill()
    {
        const string Awkward = "a \"name\"\n, é 🎉";
        Launch();
        Prefs.SetString("saved", Awkward);
        Prefs.Save();
        Launch();
        Prefs.SetInt("paused", int.MinValue);
        Stage.Current.SetAppPaused(true);
        Launch();
        Prefs.SetInt("quit", 3);
        Stage.Current.Quit();
        // Set after the quit has saved, and followed by no save of its own, so the next launch
        // must not see it.
        Prefs.SetInt("killed", 4);

        Launch();
        Assert.Equal(
            (Awkward, int.MinValue, 3),
            (Prefs.GetString("saved"), Prefs.GetInt("paused"), Prefs.GetInt("quit"))
        );
        Assert.False(Prefs.HasKey("killed"));
        // A key that holds the other type gives the caller's default instead of a conversion or an
        // error.
        Assert.Equal((7, "none"), (Prefs.GetInt("saved", 7), Prefs.GetString("quit", "none")));
    }

    /// <summary>
    /// The damage ranges from empty and cut-off files to well-formed JSON of the wrong shape: an
    /// array at the top, a null, a number too large for an int and half of a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 1")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1]")]
    [InlineData("{\"gold\": null}")]
    [InlineData("{\"gold\": 99999999999}")]
    [InlineData("{\"gold\": \"\\ud800\"}")]
    public void A_damaged_file_loses_nothing_and_is_set_aside(string damage)
    {
        SaveGold(10);
        SaveGold(20);
        for (var round = 1; round <= 2; round++)
        {
            File.WriteAllText(MainFile, damage);
            Launch();
            // Reading 20 and not 10 shows that recovery finds the latest save, not the one before
            // it. The second round damages the file again and expects it beside the first under
            // the next number.
            Assert.Equal(20, Prefs.GetInt("gold"));
            Prefs.SetInt("round", round);
            Assert.True(Prefs.Save());
            Assert.Equal(damage, File.ReadAllText($"{MainFile}.damaged-{round}"));
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_save_that_stops_at_any_step_keeps_the_old_values_or_the_new(bool isKill, bool startsDamaged)
    {
        // Round n makes the nth disk operation of the save fail. The loop ends in the first round
        // where the save finishes with steps to spare, so each operation has had its turn by then.
        for (var step = 1; ; step++)
        {
            SaveGold(10);
            if (startsDamaged)
                File.WriteAllText(MainFile, "{");
            var disk = new FailingDisk(isKill);
            Launch(disk);
            Prefs.SetInt("gold", 20);
            // Set after launching, so that the operations of loading are not counted. Until then
            // the counter falls from 0 into negative numbers and does not hit the 0 that triggers
            // a failure.
            disk.StepsLeft = step;
            var isSaved = false;
            var death = Record.Exception(() => isSaved = Prefs.Save());
            if (disk.StepsLeft > 0)
            {
                // Ending no earlier than round 8 proves that a save has at least 7 operations to
                // interrupt; without this, a save that skipped the disk would pass.
                Assert.True(isSaved && step > 7);
                return;
            }

            var onDisk = new PrefsFile(folder, new Disk()).Load()["gold"];
            if (isKill)
            {
                Assert.IsType<OperationCanceledException>(death);
                Assert.True(onDisk is 10 or 20);
                continue;
            }
            Assert.Null(death);
            // A step may also fail once the new values are in place. The save then still returns
            // true, and what it returns must agree with the disk.
            Assert.Equal(isSaved ? 20 : 10, onDisk);
            Assert.Contains(
                Stage.Current.Journal.Recent,
                line => line.StartsWith("Could not save", StringComparison.Ordinal)
            );
            Assert.True(Prefs.Save());
            Launch();
            Assert.Equal(20, Prefs.GetInt("gold"));
        }
    }

    [Fact]
    public void A_second_copy_waits_for_the_lock_and_writes_only_what_it_changed()
    {
        SaveGold(10);
        var otherCopy = new PrefsFile(folder, new Disk());
        otherCopy.Save(new Dictionary<string, object> { ["gold"] = 99 });

        // Sets the value this copy already had, so it is no change, and the 99 written by the
        // other copy must survive.
        Prefs.SetInt("gold", 10);
        Prefs.SetInt("level", 2);
        using (new Disk().Lock(Path.Combine(folder, "prefs.lock")))
            Assert.False(Prefs.Save());
        Assert.True(Prefs.Save());

        Launch();
        Assert.Equal((99, 2), (Prefs.GetInt("gold"), Prefs.GetInt("level")));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_leaves_the_game_running_on_memory()
    {
        File.WriteAllText(MainFile, "");
        // The parent in this path is a file, so no folder can be created beneath it.
        _ = new Stage(new StageSettings { DataFolder = Path.Combine(MainFile, "below-a-file") });
        Prefs.SetInt("gold", 5);
        Assert.False(Prefs.Save());
        Assert.Equal(5, Prefs.GetInt("gold"));
    }

    void Launch(Disk? disk = null)
    {
        var stage = new Stage(new StageSettings { DataFolder = folder });
        if (disk is not null)
            stage.Provide<IPrefsMedium>(new PrefsFile(folder, disk));
    }

    void SaveGold(int gold)
    {
        Launch();
        Prefs.SetInt("gold", gold);
        Assert.True(Prefs.Save());
    }

    /// <summary>Fails one operation, as a full drive or as the death of the process. A failed write is left half done.</summary>
    sealed class FailingDisk(bool isKill) : Disk
    {
        public int StepsLeft { get; set; }

        public override IDisposable Lock(string path)
        {
            Step();
            return base.Lock(path);
        }

        public override byte[]? Read(string path)
        {
            Step();
            return base.Read(path);
        }

        public override void Write(string path, byte[] bytes)
        {
            // Half of the bytes go out before the step is counted, so a failure leaves a truncated
            // file; otherwise the full write replaces it.
            base.Write(path, bytes[..(bytes.Length / 2)]);
            Step();
            base.Write(path, bytes);
        }

        public override void Move(string source, string target)
        {
            Step();
            base.Move(source, target);
        }

        void Step()
        {
            if (--StepsLeft == 0)
                throw isKill ? new OperationCanceledException() : new IOException("No space left on device");
        }
    }
}
