/*
 * Replaces files in the data folder with things such as pipes, links, folders or oversized files,
 * then checks how each reader copes. Ad configurations are passed over and the game goes on,
 * settings stop the start with a StartupException, a cached picture reads as null, and ad events
 * are not written. The tampering comes before Launch or the direct call, since that is when the
 * files are read.
 */
namespace Fennox.Tests;

/// <summary>The data folder's files that anyone may have replaced, each read as the game starts and plays.</summary>
public sealed class TamperedDataFolderTests : ServiceTest
{
    string Events => InDataFolder(LocalAnalytics.EventsFile);

    public static TheoryData<string, string> Configurations => Tampering.Across(
        [LocalAnalytics.ConfigFile, "IconAdConfig.txt", "VideoAdConfig.txt"], Tampering.NoFiles);

    [Theory]
    [MemberData(nameof(Configurations))]
    public void AConfigurationThatIsNoPlainFileOfSaneSizeIsPassedOverWithAWarning(string file, string kind)
    {
        // A good configuration is written first and one file is then spoilt. If that is another
        // file, the rate of 9 still counts; if it is this one, the rate is 180.
        File.WriteAllText(
            InDataFolder(LocalAnalytics.ConfigFile),
            """{ "ShowMyAd": "true", "IconAdConfigUrl": "", "VideoAdConfigUrl": "", "IntAdRate": 9 }""");
        Tampering.Make(InDataFolder(file), kind);
        Launch();
        Run(1);
        // A folder of that name is as good as no file.
        Assert.Equal(kind == "folder" ? 0 : 1, Warnings.Count(warning => warning.Contains(file)));
        Assert.Equal(file == LocalAnalytics.ConfigFile ? 180 : 9, GameConfig.IntAdRate);
    }

    [Theory]
    [MemberData(nameof(Tampering.Kinds), MemberType = typeof(Tampering))]
    public void SettingsThatAreNoPlainFileOfSaneSizeGetOneLine(string kind)
    {
        Tampering.Make(InDataFolder(GameSettings.FileName), kind);
        var message = Assert.Throws<StartupException>(() => GameSettings.Load(Host.DataFolder)).Message;
        Assert.StartsWith($"Can't read {InDataFolder(GameSettings.FileName)}: ", message);
    }

    [Fact]
    public void SettingsWithAHugeValueGetOneLine()
    {
        // The JSON around the value takes 19 bytes, hence the 2000019 in the message.
        File.WriteAllText(InDataFolder(GameSettings.FileName), $$"""{ "PackageId": "{{new string('a', 2_000_000)}}" }""");
        var message = Assert.Throws<StartupException>(() => GameSettings.Load(Host.DataFolder)).Message;
        Assert.Equal(
            $"Can't read {InDataFolder(GameSettings.FileName)}: It holds 2000019 bytes, and no more than 1048576 are read.", message);
    }

    [Theory]
    [MemberData(nameof(Tampering.Kinds), MemberType = typeof(Tampering))]
    public void ACachedPictureThatIsNoPlainFileOfSaneSizeIsNoPicture(string kind)
    {
        var path = InDataFolder("12345");
        Tampering.Make(path, kind);
        Assert.Null(OwnAdFiles.ReadPicture(path, logsErrors: false));
    }

    /// <summary>A link would lead the events into another file, and a pipe would hold the quit up for ever.</summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    [InlineData("link")]
    [InlineData("full")]
    public void AdEventsGoOnlyIntoAPlainFileOfTheirOwnAndStopWhenItIsFull(string kind)
    {
        // The file already has the greatest length allowed, so a single event more would show in
        // the length checked at the end.
        if (kind == "full")
            using (var file = File.Create(Events))
                file.SetLength(LocalAnalytics.MostEventBytes);
        else
            Tampering.Make(Events, kind);
        Launch();
        // Several banners give several events, yet the file may be complained of only once.
        for (var banner = 0; banner < 3; banner++)
        {
            Ads.ShowGamBnrAd(false);
            Step();
        }
        // Checking after the world is disposed covers what is written on quitting, too.
        World.Dispose();
        Assert.Single(Warnings, warning => warning.Contains(LocalAnalytics.EventsFile));
        if (kind == "link")
            Assert.Equal("mine", File.ReadAllText(Tampering.Elsewhere(Events)));
        if (kind == "full")
            Assert.Equal(LocalAnalytics.MostEventBytes, new FileInfo(Events).Length);
    }
}
