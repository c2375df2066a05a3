namespace Fennox.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    const int NotPermitted = 1;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fennox-lock-");

    string LockPath => Path.Combine(folder.FullName, ".lock");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// A file that refuses to be written, as an immutable one does, is locked where it stands; one that refuses to be
    /// opened at all is set aside like a socket, whose open fails as well.
    /// </summary>
    [Theory]
    [InlineData("nothing", false)]
    [InlineData("folder", true)]
    [InlineData("pipe", true)]
    [InlineData("socket", true)]
    [InlineData("link", true)]
    [InlineData("dangling", true)]
    [InlineData("immutable", false)]
    [InlineData("unopenable", true)]
    public void ADataFolderAdmitsOneGameAtATimeWhateverStandsAtItsLock(string kind, bool isSetAside)
    {
        Func<string, bool, int> refusal = (_, _) => 0;
        if (kind is "immutable" or "unopenable")
        {
            File.WriteAllText(LockPath, "refuses");
            refusal = (path, toWrite) => IsTheOneThatRefuses(path) && (toWrite || kind == "unopenable") ? NotPermitted : 0;
        }
        else if (kind != "nothing")
            Tampering.Make(LockPath, kind);

        using (var first = DataFolder.Lock(folder.FullName, refusal))
        {
            Assert.NotNull(first);
            AssertAnotherCopy(refusal);
        }
        using var next = DataFolder.Lock(folder.FullName, refusal);
        Assert.NotNull(next);
        AssertAnotherCopy(refusal);
        Assert.True(File.Exists(LockPath) && new FileInfo(LockPath).LinkTarget == null);
        Assert.Equal((isSetAside, false), (Stands(LockPath + ".damaged-1"), Stands(LockPath + ".damaged-2")));
        if (kind == "link")
            Assert.Equal("mine", File.ReadAllText(Tampering.Elsewhere(LockPath)));
    }

    /// <summary>
    /// Each copy finds a link, sets it aside and makes a lock of its own, so that one may move away the lock that another
    /// has just taken. Whoever wins, the name must lead to its lock.
    /// </summary>
    [Fact]
    public void OfCopiesThatSetTheLockAsideTogetherOnlyOnePlays()
    {
        const int Copies = 4;
        for (var round = 0; round < 30; round++)
        {
            Tampering.Make(LockPath, "link");
            using var start = new Barrier(Copies);
            var outcomes = new object?[Copies];
            var copies = Enumerable.Range(0, Copies).Select(copy => new Thread(() =>
            {
                start.SignalAndWait();
                try
                {
                    outcomes[copy] = DataFolder.Lock(folder.FullName);
                }
                catch (StartupException refusal)
                {
                    outcomes[copy] = refusal.Message;
                }
            })).ToList();
            copies.ForEach(copy => copy.Start());
            copies.ForEach(copy => copy.Join());

            using var winner = Assert.Single(outcomes.OfType<IDisposable>());
            Assert.All(outcomes.OfType<string>(), message => Assert.Contains("Another copy", message));
            AssertAnotherCopy((_, _) => 0);
        }
    }

    [Fact]
    public void ALockThatKeepsRefusingStopsTheStartWithOneLine()
    {
        var message = Assert.Throws<StartupException>(() => DataFolder.Lock(folder.FullName, (_, _) => NotPermitted)).Message;
        Assert.Equal($"Something keeps taking the place of {LockPath}.", message);
    }

    static bool Stands(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget != null;

    /// <summary>Told by its size alone: opening it would meet the lock.</summary>
    static bool IsTheOneThatRefuses(string path) => new FileInfo(path) is { Exists: true, Length: > 0 };

    void AssertAnotherCopy(Func<string, bool, int> refusal) => Assert.Contains(
        "Another copy", Assert.Throws<StartupException>(() => DataFolder.Lock(folder.FullName, refusal)).Message);
}
