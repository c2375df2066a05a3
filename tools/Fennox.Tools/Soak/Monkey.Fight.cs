namespace Fennox.Tools;

// In a fight the bot plays, and the monkey keeps reaching over its shoulder.
sealed partial class Monkey
{
    Bot bot = null!;

    /// <summary>In game time: from then on it wants out of the level.</summary>
    double leavesAt;

    /// <summary>It runs about and fires at nothing, and so meets the corners of the map, the clock and its death.</summary>
    bool isReckless;

    void PlanFight()
    {
        bot = new Bot(random.Int(0, int.MaxValue));
        leavesAt = random.Chance(0.2f) ? Time.Now + random.Range(0, 30) : double.PositiveInfinity;
        isReckless = random.Chance(0.1f);
    }

    void Fight()
    {
        if (Time.Now > leavesAt || random.Chance(0.03f))
            Tap(Key.Escape);
        else if (random.Chance(0.2f))
            Scroll();
        else if (random.Chance(0.25f))
            Tap(random.Pick([Key.MouseRight, Key.MouseRight, Key.R, Key.C, Key.F, Key.Space]));

        var turn = new Vector2(random.Range(-30, 30), random.Range(-4, 4));
        if (isReckless)
            Array.ForEach(Keys, key => Input.Set(key, key != Key.Escape && random.Chance(key == Key.W ? 0.8f : 0.3f)));
        for (var frames = random.Range(0, 1.5f) * game.FrameRate; frames > 0 && Input.IsMouseCaptured; frames--)
        {
            if (isReckless)
                Input.MouseDelta = turn;
            else
                bot.Play();
            PauseWithLastKill();
            step();
        }
        Array.ForEach(Keys, key => Input.Set(key, false));
        step();
    }

    /// <summary>Chance alone would hardly ever bring the pause key and the end of a fight together.</summary>
    void PauseWithLastKill() => Input.Set(Key.Escape,
        GameUI.Instance is { _currentEnemyCount: 1 } && Input.IsDown(Key.MouseLeft) && !isReckless && random.Chance(0.03f));

    void Scroll()
    {
        Note("wheel");
        Input.Wheel = -1;
        step();
    }
}
