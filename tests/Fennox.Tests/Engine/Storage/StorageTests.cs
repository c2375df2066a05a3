namespace Fennox.Tests;

public sealed class StorageTests : WorldTest
{
    string PrefsPath => InDataFolder("prefs.json");

    [Fact]
    public void EveryKindOfValueSurvivesARestartAndKeepsItsType()
    {
        var date = new DateTime(2031, 5, 6, 7, 8, 9, 10);
        float[] numbers = [1, 0.29f, -3e-12f, 4e30f];
        Prefs.Set("int", 1);
        Prefs.Set("text", "\"двa\"\n");
        foreach (var number in numbers)
            Prefs.Set($"float {number}", number);
        SaveFile.Set("date", date);
        SaveFile.Set("flags", new Dictionary<string, bool> { ["1.2"] = false, ["ticks"] = true });

        Restart();

        Assert.Equal(
            (1, "\"двa\"\n", date), (Prefs.Get("int", 0), Prefs.Get("text", ""), SaveFile.Get("date", DateTime.MinValue)));
        Assert.Equal(numbers, numbers.Select(number => Prefs.Get($"float {number}", 0f)));
        var flags = SaveFile.Get<IReadOnlyDictionary<string, bool>?>("flags", null)!;
        Assert.Equal([new("1.2", false), new("ticks", true)], flags.ToArray());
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
            Assert.Equal(0, OnDisk().Values.Sum());
            Prefs.Set("weapons", frame);
            Step();
        }
        WaitFor(() => OnDisk()["weapons"] == 300);

        Dictionary<string, int> OnDisk()
        {
            using var file = File.Open(PrefsPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, int>>(file)!;
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 12")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1]")]
    [InlineData("{\"coins\": null}")]
    [InlineData("{\"coins\": 1e99}")]
    [InlineData("{\"date\": {\"ticks\": -5}}")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyIsUsed(string damage)
    {
        Prefs.Set("coins", 120);
        for (var time = 1; time <= 2; time++)
        {
            Prefs.Flush();
            File.WriteAllText(PrefsPath, damage);
            Restart();
            Assert.Equal(120, Prefs.Get("coins", 0));
            Assert.Equal(damage, File.ReadAllText($"{PrefsPath}.damaged-{time}"));
        }
        Restart();
        Assert.Equal(120, Prefs.Get("coins", 0));
    }

    [Fact]
    public void ADiskThatRefusesIsLoggedOnceAndTriedAgainOnExit()
    {
        var obstacle = Directory.CreateDirectory(PrefsPath + ".tmp");
        for (var coins = 1; coins <= 3; coins++)
        {
            Prefs.Set("coins", coins);
            Prefs.Flush();
        }
        Assert.Equal(3, Prefs.Get("coins", 0));
        Assert.Single(Errors);
        ExpectError("Can't save");

        obstacle.Delete();
        Restart();
        Assert.Equal(3, Prefs.Get("coins", 0));
    }

    [Fact]
    public void ADataFolderAdmitsOneGameAtATime()
    {
        using (DataFolder.Lock(Host.DataFolder))
            Assert.Contains("Another copy", Assert.Throws<StartupException>(() => DataFolder.Lock(Host.DataFolder)).Message);
        using var next = DataFolder.Lock(Host.DataFolder);
        Assert.NotNull(next);
    }
}
