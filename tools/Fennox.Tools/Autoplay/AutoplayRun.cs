/*
 * Plays one level with a Bot and sums it up as an AutoplayResult. Open launches a sandbox, picks
 * map, mode and level, and hands it over once GameUI exists; Play then alternates the bot, a frame
 * of the game and a look by StuckWatch until the level ends or time runs out. The caller of Open
 * owns the sandbox and must dispose it.
 */
namespace Fennox.Tools;

/// <summary>One level of the real game, played to its end without a window.</summary>
/// <param name="IsIdle">Nobody touches the controls.</param>
public sealed record AutoplayRun(KZ_Data.MyMap Map, GameData.GameMode Mode, int Level, int Seed, bool IsIdle = false)
{
    /// <summary>Long enough for the pass screen to pay.</summary>
    const float EndScreenSeconds = 6;

    public MyLanguage.Languages? Language { get; init; }

    /// <summary>Starts the game, and stops at the level's first frame.</summary>
    public Sandbox Open()
    {
        var launch = new GameLaunch(Map.ToString())
        {
            Language = Language,
            Arrange = _ =>
            {
                GameData.Select(GameData.IdOf(Map, Mode));
                GameData.CurrentSelectLevelCount = Level;
            },
        };
        var game = new Sandbox(Seed, launch.Start);
        if (game.RunUntil(() => GameUI.Instance != null))
            return game;
        // Nobody else gets hold of this sandbox, so it is let go here before the throw.
        game.Dispose();
        throw new InvalidOperationException($"{Map} did not open: {game.Errors.FirstOrDefault()}");
    }

    public AutoplayResult Play(TextWriter? errors = null)
    {
        using var game = Open();
        var (level, began, bot, watch) = (GameUI.Instance!, Time.Now, new Bot(Seed), new StuckWatch());
        var (enemies, purse) = (level._currentEnemyCount, GameData.GetMoneyCount());
        // Ends a level that nobody finishes: with a _maxTimeCount of 120, once RealNow reaches
        // 240.
        while (level.State == LevelState.Playing && game.World.Time.RealNow < 2 * level._maxTimeCount)
        {
            if (!IsIdle)
                bot.Play();
            game.Step();
            watch.Look();
        }

        // Taken before the end screen runs, so that its six seconds don't count.
        var seconds = Math.Round(Time.Now - began, 2);
        var outcome = level.State == LevelState.Won ? "won" : level.playerEvent.Dead.IsActive ? "died" : "timeout";
        // Keys stay as the bot last set them, so they are released before the end screen.
        Bot.LetGo();
        game.Run(EndScreenSeconds);
        foreach (var error in game.Errors.DistinctBy(error => error.Message))
            errors?.WriteLine(error);
        // The purse is read only now, so that coins paid on the end screen count. Errors counts
        // repeats too, though each message was written once.
        return new(outcome, seconds, enemies, level._currentKillEnemyCount, level._currentHeadshotEnemyCount,
            GameData.GetMoneyCount() - purse, watch.Count, game.Errors.Count());
    }
}
