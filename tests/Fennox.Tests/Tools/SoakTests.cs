/*
 * Plays short soaks of the game and checks what they count. One is left alone and must come out
 * clean; two are sabotaged through Soak, which hooks an action to the loading of scenes, and must
 * show the matching faults in the result and in the report. The last test goes through KillRun
 * instead.
 */
namespace Fennox.Tests;

public sealed class SoakTests
{
    readonly StringWriter report = new();

    [Fact]
    public void AShortSoakMeetsMuchOfTheGameAndNoFault()
    {
        using var run = new SoakRun(seed: 1, levels: 24, report);
        var result = run.Play();

        Assert.Equal("", report.ToString());
        // Heap growth is compared with itself, so it may be anything; the 24 levels and the zeros
        // must match.
        Assert.Equal(new(24, 0, 0, 0, 0, result.HeapGrowthMb), result);
        Assert.Superset(new HashSet<string> { "Won", "Left", "LevelPays", "PaidVideos" }, run.Seen.Keys.ToHashSet());
    }

    [Fact]
    public void AMenuThatWorksButLeadsNowhereIsASoftLock()
    {
        var result = Soak(() => World.Current.Live<HomeUI>().ForEach(home => home.menuPlayBtn.Interactable = false));

        Assert.Equal(0, result.Levels);
        Assert.True(result.Softlocks > 0);
        Assert.Contains("No control leads on", report.ToString());
    }

    [Fact]
    public void AStrayCoinAJammedWeaponAndAnExceptionAreEachCounted()
    {
        var result = Soak(() =>
        {
            // Scenes without a level load too, and are left as they are.
            if (GameUI.Instance is not { } level)
                return;
            GameData.AddMoney(1);
            level.playerEvent.Fire.Answer = () => false;
            // Plenty of health, so that the player outlives the jam.
            level.playerDamageHandler.Health = 10_000;
            // Thrown last, once the other two faults are in place.
            throw new InvalidOperationException("Sabotage");
        });

        Assert.True(result is { CoinMismatches: > 0, Softlocks: > 0, Errors: > 0 }, $"{result}");
        Assert.Contains("does not fire", report.ToString());
    }

    [Fact]
    public void KilledWhileItSavesTheGameLeavesWholePurchases()
    {
        var result = KillRun.Play(kills: 3);

        Assert.True(result is { Damaged: 0, HalfPurchases: 0, RolledBack: 0 }, $"{result}");
    }

    SoakResult Soak(Action sabotageScene)
    {
        using var run = new SoakRun(seed: 1, levels: 4, report, world => world.Scenes.Loaded += sabotageScene);
        return run.Play();
    }
}
