/*
 * Tests the key-value stores behind Prefs and SaveFile, kept as prefs.json and save.json in the
 * data folder, against restarts, damaged files and refusing disks. A test sets values, gets them
 * written by waiting, by Flush or by Restart, and then checks what is read back, the files
 * themselves or what was logged. Failing disks are played by replacing Host.WriteFile, followed by
 * a Restart before the stores are used.
 */
using System.Text;

namespace Fennox.Tests;

public sealed class StorageTests : WorldTest
{
    string PrefsPath => InDataFolder("prefs.json");

    [Fact]
    public void EveryKindOfValueSurvivesARestartAndKeepsItsType()
    {
        var date = new DateTime(2031, 5, 6, 7, 8, 9, 10);
        // The 1 has no fraction and could come back as an int; the others need rounding or an
        // exponent, and all are compared exactly.
        float[] numbers = [1, 0.29f, -3e-12f, 4e30f];
        Prefs.Set("int", 1);
        Prefs.Set("text", "\"двa\"\n");
        foreach (var number in numbers)
            Prefs.Set($"float {number}", number);
        SaveFile.Set("date", date);
        // "ticks" is also the name under which a date is stored, so this dictionary must not be
        // taken for a date.
        SaveFile.Set("flags", new Dictionary<string, bool> { ["1.2"] = false, ["ticks"] = true });

        Restart();

        Assert.Equal(
            (1, "\"двa\"\n", date), (Prefs.Get("int", 0), Prefs.Get("text", ""), SaveFile.Get("date", DateTime.MinValue)));
        Assert.Equal(numbers, numbers.Select(number => Prefs.Get($"float {number}", 0f)));
        var flags = SaveFile.Get<IReadOnlyDictionary<string, bool>?>("flags", null)!;
        Assert.Equal([new("1.2", false), new("ticks", true)], flags.ToArray());
        // A value asked for as another type gives the fallback, with no conversion between int and
        // float.
        Assert.Equal((7f, 7, "none"), (Prefs.Get("int", 7f), Prefs.Get("float 1", 7), Prefs.Get("int", "none")));
        Assert.Contains($"\"ticks\": {date.Ticks}", File.ReadAllText(InDataFolder("save.json")));
    }

    [Fact]
    public void TheDiskOnlyEverHoldsWholeFrames()
    {
        Prefs.Set("coins", 0);
        Prefs.Set("weapons", 0);
        Assert.False(File.Exists(PrefsPath));
        WaitFor(() => File.Exists(PrefsPath));

        for (var frame = 1; frame <= 300; frame++)
        {
            Prefs.Set("coins", -frame);
            // The sum is zero only at the end of a frame. In frame 5 memory now holds -5 and 4, so
            // a write that caught this moment would sum to -1.
            Assert.Equal(0, OnDisk().Values.Sum());
            Prefs.Set("weapons", frame);
            Step();
        }
        WaitFor(() => OnDisk()["weapons"] == 300);

        Dictionary<string, int> OnDisk()
        {
            // Sharing writes and deletion lets the store replace the file while it is being read
            // here.
            using var file = File.Open(PrefsPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, int>>(file)!;
        }
    }

    /// <summary>
    /// The last two cases are well-formed JSON: an array instead of an object, and a key given
    /// twice at the top level. The latter counts as damage to the whole file, though a repeat
    /// within a value costs only that value.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 12")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1]")]
    [InlineData("{\"coins\": 1, \"coins\": 2}")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyIsUsed(string damage)
    {
        Prefs.Set("coins", 120);
        // The second round shows that recovery did not use up the good copy, and that the file set
        // aside first keeps its name.
        for (var time = 1; time <= 2; time++)
        {
            Prefs.Flush();
            File.WriteAllText(PrefsPath, damage);
            Restart();
            Assert.Equal(120, Prefs.Get("coins", 0));
            Assert.Equal(damage, File.ReadAllText($"{PrefsPath}.damaged-{time}"));
        }
        // No value has been set since the recovery, so the 120 must have outlived it on disk and
        // not just in memory.
        Restart();
        Assert.Equal(120, Prefs.Get("coins", 0));
    }

    [Fact]
    public void AValueOfNoKnownKindOrOfBrokenTextCostsOnlyItsOwnKey()
    {
        // 0xff occurs nowhere in UTF-8 and no string encodes to it, so the byte is spliced in,
        // once within a value and once within a key.
        byte[] notUtf8 = [0xff];
        File.WriteAllBytes(PrefsPath, [.. Encoding.UTF8.GetBytes("""
            { "coins": 120, "yes": true, "no": false, "none": null, "list": [1], "huge": 1e99, "level": 7,
              "old": {"ticks": -5}, "late": {"ticks": 1e30}, "mixed": {"a": true, "b": 1}, "nested": {"a": {"b": true}},
              "when": {"ticks": 5}, "flags": {"a": true}, "twice": {"a": true, "a": false}, "half": "x\ud800y",
              "\udc00": 1, "name": "Zoë", "raw": "x
            """), .. notUtf8, .. Encoding.UTF8.GetBytes("y\", \"r"), .. notUtf8, .. Encoding.UTF8.GetBytes("\": 1 }")]);
        // Giving up the whole file for its spare copy would show as 5 coins instead of 120.
        File.WriteAllText(PrefsPath + ".bak", """{ "coins": 5 }""");
        Restart();
        Assert.Equal(
            (120, 7, new DateTime(5)), (Prefs.Get("coins", 0), Prefs.Get("level", 0), Prefs.Get("when", DateTime.MinValue)));
        Assert.True(Prefs.Get<IReadOnlyDictionary<string, bool>?>("flags", null)!["a"]);
        Assert.Equal("Zoë", Prefs.Get("name", ""));
        // Bare booleans, null and arrays are no known kind, and neither -5 nor 1e30 is a tick
        // count that a DateTime can hold.
        string[] lost = ["yes", "no", "none", "list", "huge", "old", "late", "mixed", "nested", "twice", "half", "raw"];
        Assert.All(lost, key => Assert.False(Prefs.Has(key), key));
        Assert.Empty(Directory.GetFiles(Host.DataFolder, "*.damaged-*"));
    }

    /// <summary>Escaped, each of these brackets takes six bytes.</summary>
    [Fact]
    public void AValueThatWouldOutgrowWhatIsReadIsRefusedAtSetAndCostsNothingElse()
    {
        Prefs.Set("coins", 5000);
        Prefs.Set("version", "v1");
        Prefs.Set("version", new string('<', 200_000));
        Prefs.Set("version", new string('<', 200_000));
        // Escaped, this takes 120,000 bytes and is refused, while the 60,000 plain letters of a
        // note below can be taken: the size that counts is the written one.
        Prefs.Set("version", new string('<', 20_000));
        Prefs.Set("half", "x\ud800");
        Prefs.Set("flags", new Dictionary<string, bool> { ["\udc00"] = true });
        for (var note = 0; note < 30; note++)
            Prefs.Set($"note {note}", new string('a', 60_000));
        var notes = Enumerable.Range(0, 30).Count(note => Prefs.Has($"note {note}"));

        Assert.InRange(notes, 14, 17);
        Assert.Equal(("v1", false, false), (Prefs.Get("version", ""), Prefs.Has("half"), Prefs.Has("flags")));
        var warnings = Logged.Where(entry => entry.Level == LogLevel.Warning).ToArray();
        // One warning each for version, half and flags, though version was refused three times,
        // and one for each note that found no room. With 16 notes kept that makes 3 + 14 = 17.
        Assert.Equal(3 + 30 - notes, warnings.Length);
        Assert.Single(warnings, warning => warning.Message.StartsWith("version was not kept"));
        Prefs.Flush();
        Assert.InRange(new FileInfo(PrefsPath).Length, 800_000, BoundedFile.MostBytes);

        // 5100 is as long as 5000, so a store that is full still has room for it.
        Prefs.Set("coins", 5100);
        Restart();
        Assert.Equal((5100, "v1"), (Prefs.Get("coins", 0), Prefs.Get("version", "")));
        Assert.Equal(notes, Enumerable.Range(0, 30).Count(note => Prefs.Has($"note {note}")));
        Assert.Empty(Directory.GetFiles(Host.DataFolder, "*.damaged-*"));
    }

    [Theory]
    [MemberData(nameof(Tampering.Kinds), MemberType = typeof(Tampering))]
    public void WhatIsNoPlainFileOfSaneSizeIsSetAsideAndTheSpareCopyUsed(string kind)
    {
        Prefs.Set("coins", 120);
        Prefs.Flush();
        Tampering.Make(PrefsPath, kind);

        Restart();

        Assert.Equal(120, Prefs.Get("coins", 0));
        Assert.True(Path.Exists(PrefsPath + ".damaged-1"));
        Prefs.Set("coins", 130);
        Restart();
        Assert.Equal(130, Prefs.Get("coins", 0));
    }

    [Fact]
    public void ADiskThatRefusesIsLoggedOnceAndTriedAgainOnExit()
    {
        // The lambda reads this variable at each write, so changing it later lets writes through
        // without another host.
        var refuses = true;
        Host = Host with
        {
            WriteFile = (path, content) => AtomicFile.Write(path, refuses ? throw new IOException("Input/output error", 5) : content),
        };
        Restart();
        for (var coins = 1; coins <= 3; coins++)
        {
            Prefs.Set("coins", coins);
            Prefs.Flush();
        }
        Assert.Equal(3, Prefs.Get("coins", 0));
        Assert.Single(Errors);
        ExpectError("Can't save");

        refuses = false;
        // Nothing is set or flushed after the refusals, so the write on exit has to bring the 3 to
        // disk.
        Restart();
        Assert.Equal(3, Prefs.Get("coins", 0));
    }

    [Fact]
    public void AStoreThatLinksToAPlainFileIsReadThroughTheLink()
    {
        Prefs.Set("coins", 120);
        Prefs.Flush();
        var elsewhere = Directory.CreateDirectory(InDataFolder("elsewhere")).FullName;
        File.Move(PrefsPath, Path.Combine(elsewhere, "prefs.json"));
        File.CreateSymbolicLink(PrefsPath, Path.Combine(elsewhere, "prefs.json"));
        // Without the spare copy, the 120 can only come through the link.
        File.Delete(PrefsPath + ".bak");
        Restart();
        Assert.Equal(120, Prefs.Get("coins", 0));
    }

    [Fact]
    public void AStoreSaysWhyTheDiskRefusedUntilItTakesAWriteAgain()
    {
        // Null lets writes through. Otherwise the throw happens while the argument is evaluated,
        // before AtomicFile.Write is entered.
        Exception? refusal = null;
        Host = Host with
        {
            WriteFile = (path, content) => AtomicFile.Write(path, refusal == null ? content : throw refusal),
        };
        Restart();
        (Exception, WriteFault)[] refusals =
        [
            (new IOException("No space left on device", 28), WriteFault.DiskFull),
            (new IOException("Read-only file system", 30), WriteFault.ReadOnly),
            (new UnauthorizedAccessException("Access denied"), WriteFault.ReadOnly),
            (new DirectoryNotFoundException("Could not find a part of the path"), WriteFault.NotAFolder),
            (new IOException("Input/output error", 5), WriteFault.Other),
        ];
        var coins = 0;
        foreach (var (exception, fault) in refusals)
        {
            refusal = exception;
            Prefs.Set("coins", ++coins);
            Prefs.Flush();
            // SaveFile has had nothing to write, so the world's fault comes from Prefs alone.
            Assert.Equal((fault, WriteFault.None, fault), (Prefs.Fault, SaveFile.Fault, World.SaveFault));
        }
        Assert.Single(Errors);

        SaveFile.Set("date", DateTime.MinValue);
        SaveFile.Flush();
        refusal = null;
        Prefs.Flush();
        // Prefs has recovered, but the refused write of SaveFile still stands; the world reports
        // None only once both have been written.
        Assert.Equal(WriteFault.Other, World.SaveFault);
        SaveFile.Flush();
        Assert.Equal(WriteFault.None, World.SaveFault);
        Assert.Equal(2, Errors.Count());
        ExpectError("Can't save");
        Restart();
        Assert.Equal((coins, DateTime.MinValue), (Prefs.Get("coins", 0), SaveFile.Get("date", DateTime.MaxValue)));
    }

    [Fact]
    public void ADataFolderIsCheckedByAWriteAndMadeIfNeedBe()
    {
        var file = InDataFolder("a-file");
        File.WriteAllText(file, "");
        var made = InDataFolder("new/and/nested");
        (string, WriteFault)[] folders =
        [
            (Host.DataFolder, WriteFault.None), (made, WriteFault.None), (file, WriteFault.NotAFolder),
            (Path.Combine(file, "below"), WriteFault.NotAFolder), ("/dev/null", WriteFault.NotAFolder),
            ("/proc", WriteFault.ReadOnly),
        ];
        Assert.All(folders, folder => Assert.Equal(folder.Item2, DataFolder.Check(folder.Item1)));
        // The check may leave nothing behind but the folders it was asked to make, so neither a
        // trial file nor "below" turns up.
        Assert.Equal([InDataFolder("a-file"), InDataFolder("new")], Directory.GetFileSystemEntries(Host.DataFolder).Order());
        Assert.Empty(Directory.GetFileSystemEntries(made));
    }

    public static TheoryData<string, string> Drafts => Tampering.Across(
        ["prefs.json.tmp", "save.json.tmp", "prefs.json.bak", "save.json.bak", "prefs.json.bak.tmp"],
        ["pipe", "link", "dangling", "folder"]);

    /// <summary>
    /// A pipe would hold the write for ever, a link would lead it into another file, and a folder would refuse it; the
    /// spare copy is written over in the same way.
    /// </summary>
    [Theory]
    [MemberData(nameof(Drafts))]
    public void WhateverStandsAtADraftsNameMakesWayForANewDraft(string draft, string kind)
    {
        Tampering.Make(InDataFolder(draft), kind);
        Prefs.Set("coins", 5000);
        SaveFile.Set("level", 3);
        Prefs.Flush();
        SaveFile.Flush();
        Assert.Equal(WriteFault.None, World.SaveFault);
        Assert.DoesNotContain(Logged, entry => entry.Message.StartsWith("Can't"));
        Assert.Empty(Directory.GetFileSystemEntries(Host.DataFolder, "*.tmp"));
        // A .tmp draft is gone once its content has taken the final name, while a .bak must by now
        // be a file again, even where a folder stood.
        Assert.Equal(draft.EndsWith(".bak"), File.Exists(InDataFolder(draft)));
        var elsewhere = Tampering.Elsewhere(InDataFolder(draft));
        // The file behind a link must keep its content, and writing must not have created the
        // target of a dangling link.
        Assert.Equal(kind == "link" ? "mine" : null, File.Exists(elsewhere) ? File.ReadAllText(elsewhere) : null);
        // A folder is moved aside with what it holds, not deleted.
        Assert.Equal(kind == "folder", File.Exists(InDataFolder($"{draft}.damaged-1/inside")));
        // With both files deleted, the values can only come from the spare copies.
        File.Delete(PrefsPath);
        File.Delete(InDataFolder("save.json"));
        Restart();
        Assert.Equal((5000, 3), (Prefs.Get("coins", 0), SaveFile.Get("level", 0)));
    }

    /// <summary>The progress is saved when the file is written: a spare copy that can't be kept costs a warning only.</summary>
    [Fact]
    public void ASpareCopyThatCantBeKeptIsNoFailureToSave()
    {
        Host = Host with
        {
            WriteFile = (path, content) =>
                AtomicFile.Write(path, path.EndsWith(".bak") ? throw new IOException("Input/output error", 5) : content),
        };
        Restart();
        for (var coins = 1; coins <= 3; coins++)
        {
            Prefs.Set("coins", coins);
            Prefs.Flush();
        }
        Assert.Equal(WriteFault.None, World.SaveFault);
        Assert.Single(Logged, entry => entry.Message.StartsWith("Can't keep a spare copy in"));
        Restart();
        Assert.Equal(3, Prefs.Get("coins", 0));
    }

    [Fact]
    public void ADiskThatDoesNotAnswerHoldsAQuitUpForAMomentOnlyAndCountsAsRefused()
    {
        using var answer = new ManualResetEventSlim();
        Host = Host with
        {
            WriteFile = (path, content) =>
            {
                // Holds each write until the event is set. It then stays set, so later writes pass
                // straight through.
                answer.Wait();
                AtomicFile.Write(path, content);
            },
        };
        Restart();
        Prefs.Set("coins", 5000);
        // This has to return while the write is still held, because the event is set only further
        // down.
        Prefs.Flush();
        ExpectError("has not answered");
        WaitFor(() => World.SaveFault == WriteFault.Other);

        answer.Set();
        WaitFor(() => World.SaveFault == WriteFault.None);
        Restart();
        Assert.Equal(5000, Prefs.Get("coins", 0));
    }
}
