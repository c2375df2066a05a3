namespace Fennox.Tools;

/// <summary>
/// A restless player with a real mouse and keys. This part is what it does between fights: it clicks whatever it can reach,
/// and once it has seen enough of a screen, it tries every control in turn to get on.
/// </summary>
/// <param name="step">Runs one frame.</param>
sealed partial class Monkey(Sandbox game, int seed, Action step)
{
    const int DiaryLength = 12;

    static readonly Key[] Keys = Enum.GetValues<Key>();
    static readonly (int Width, int Height)[] WindowSizes =
        [(1280, 720), (1280, 720), (640, 360), (1024, 768), (2560, 1080), (720, 1280)];

    readonly RandomSource random = new(seed);
    /// <summary>
    /// Each control's tries to get on. Its play before it was bored does not count: Escape and the menu's way back may have
    /// taken it past the way on many times.
    /// </summary>
    readonly Dictionary<PointerTarget, int> presses = [];
    readonly Queue<string> diary = [];
    (World?, string Scene, GameUI? Level) place;
    double boredAt;

    public bool MayQuit { get; set; }

    /// <summary>It takes the way home where there is one, and starts no other level.</summary>
    public bool WantsHome { get; set; }

    /// <summary>It is letting time pass on purpose.</summary>
    public bool IsIdle { get; private set; }

    /// <summary>The last things that it did.</summary>
    public string Diary => string.Join("; ", diary);

    static HomeUI? Home => World.Current.Live<HomeUI>().FirstOrDefault();

    bool IsBored => Time.RealNow > boredAt;

    public static IEnumerable<PointerTarget> WithinReach() =>
        World.Current.Live<PointerTarget>().Where(control => control.CanBePressed);

    /// <summary>Does one thing, which takes at least a frame.</summary>
    public void Act()
    {
        if (place != (game.World, Scenes.ActiveName, GameUI.Instance))
            Arrive();
        if (random.Chance(0.03f))
            Disturb();
        else if (Input.IsMouseCaptured)
            Fight();
        else
            Browse();
    }

    /// <summary>Forgets the last scene, and makes up its mind about this one.</summary>
    public void Arrive()
    {
        place = (game.World, Scenes.ActiveName, GameUI.Instance);
        presses.Clear();
        game.FrameRate = random.Pick([20, 30, 30, 60]);
        boredAt = Time.RealNow + random.Range(2, 50);
        PlanFight();
        if (Home != null && random.Chance(0.06f))
            Idle(seconds: random.Range(110, 400));
    }

    void Browse()
    {
        Bot.LetGo();
        var controls = WithinReach().Where(IsWilling).ToArray();
        var isAdUp = Time.IsSuspended;
        if (isAdUp && random.Chance(0.4f))
            Wait(HouseAd.VideoSeconds);
        else if (controls.Length > 0 && (IsBored || !random.Chance(0.1f)))
            Click(IsBored ? WayOn(controls) : random.Pick([.. controls, .. controls.Where(ConcernsCoins)]));
        else
            Tap(random.Pick([Key.Escape, Key.Escape, Key.R, Key.Space, Key.MouseRight]));

        // As often as not the next click comes at once, into the middle of whatever the last one set going.
        Wait(random.Chance(0.5f) ? 0 : random.Range(0, 0.8f));
    }

    /// <summary>The ways out would end most fights and launches early, were they as likely as any other button.</summary>
    bool IsWilling(PointerTarget control)
    {
        var consent = World.Current.Live<VQ_PrivacyUi>();
        if (control == Home?.yesQuitBtn || consent.Any(dialog => control == dialog.quitBtn))
            return MayQuit && !IsBored;
        if (GameUI.Instance is not { } level)
            return true;
        if (control == level.pauseExitBtn)
            return Time.Now > leavesAt || random.Chance(0.05f);
        return !WantsHome || (control != level.passLevelNextBtn && control != level.gameOverReplayBtn);
    }

    static bool ConcernsCoins(PointerTarget control) => Home is { } home
        && new[] { home.homePlayBtn, home.shopBtn, home.buyWeaponBtn, home.trialWeaponBtn }.Contains(control);

    PointerTarget WayOn(PointerTarget[] controls)
    {
        Button?[] ahead = [Home?.menuPlayBtn, Home?.mapBtn, Home?.homePlayBtn];
        return ahead.FirstOrDefault(button => controls.Contains(button) && presses.GetValueOrDefault(button!) < 5)
            ?? controls.MinBy(control => presses.GetValueOrDefault(control) + random.Value)!;
    }

    void Click(PointerTarget control)
    {
        Note(control.Entity.Path);
        if (IsBored)
            presses[control] = presses.GetValueOrDefault(control) + 1;
        var area = control.Entity.Ui.ScreenArea;
        Input.MousePosition = area.Center;
        Input.Set(Key.MouseLeft, true);
        step();
        if (control is Slider)
            Input.MousePosition += new Vector2(random.Range(-0.7f, 0.7f) * area.Width, 0);
        Input.Set(Key.MouseLeft, false);
        step();
    }

    void Tap(Key key)
    {
        Note($"{key}");
        Input.Set(key, true);
        step();
        Input.Set(key, false);
        step();
    }

    /// <summary>What happens to a game from outside.</summary>
    void Disturb()
    {
        switch (random.Int(0, 5))
        {
            case 0 or 1:
                Note("another window");
                game.World.SetFocus(false);
                Wait(random.Range(0, 1));
                game.Clock.Advance(TimeSpan.FromMinutes(random.Pick([0, 0, 1, 10, 600])));
                game.World.SetFocus(true);
                break;
            case 2:
                (Screen.Width, Screen.Height) = random.Pick(WindowSizes);
                Note($"window {Screen.Width}x{Screen.Height}");
                break;
            case 3:
                game.Network.IsOnline = random.Chance(0.75f);
                Note(game.Network.IsOnline ? "online" : "offline");
                break;
            default:
                Note("a stall");
                WithFrameRate(1, step);
                break;
        }
        step();
    }

    void Idle(float seconds)
    {
        Note("a long wait");
        IsIdle = true;
        WithFrameRate(10, () => Wait(seconds));
        (IsIdle, boredAt) = (false, boredAt + seconds);
    }

    void WithFrameRate(int rate, Action act)
    {
        (var usual, game.FrameRate) = (game.FrameRate, rate);
        act();
        game.FrameRate = usual;
    }

    void Wait(float seconds)
    {
        for (var frame = 0; frame < seconds * game.FrameRate && !game.World.WantsToQuit; frame++)
            step();
    }

    void Note(string deed)
    {
        diary.Enqueue($"{Time.RealNow:F2} {deed}");
        if (diary.Count > DiaryLength)
            diary.Dequeue();
    }
}
