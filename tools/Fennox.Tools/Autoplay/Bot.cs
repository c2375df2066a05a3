namespace Fennox.Tools;

/// <summary>
/// A middling player. It knows what the screen and the minimap show, and acts only through the keys and the mouse:
/// call <see cref="Play"/> before each frame, in any number of levels.
/// </summary>
public sealed partial class Bot(int seed)
{
    const float HalfViewDegrees = 50;
    const float TurnDegreesPerSecond = 260;

    /// <summary>Its own source, so that it draws nothing from the game's.</summary>
    readonly RandomSource random = new(seed);

    GameUI? level;
    PlayerInput player = null!;
    double reactsAt, errsAgainAt;
    Vector2 aimError, wantedError;

    /// <summary>The enemy in its sights, and the one that it hunts until he is dead or another shows himself.</summary>
    EnemyAI? target, quarry;

    Vector3 Eyes => player.Camera.Entity.Position;

    public void Play()
    {
        LetGo();
        if (GameUI.Instance is not { State: LevelState.Playing } current || Time.Delta <= 0)
            return;
        if (current != level)
            Enter(current);
        if (current.tapToStartBtn.CanBePressed)
            current.tapToStartBtn.Press();
        if (!Input.IsMouseCaptured)
            return;

        Watch();
        quarry = target ?? (quarry is { IsLive: true, isDie: false } ? quarry : NearestEnemy(inSight: false));
        if (quarry == null)
            return;
        var isFighting = target != null && Time.Now >= reactsAt;
        var way = isFighting ? Dodge(target!) : WayTo(quarry);
        if (isFighting)
            Shoot(target!);
        else
            LookOut(way);
        Walk(way, hurries: target == null);
        MindAmmo();
    }

    /// <summary>Takes its hands off the keys.</summary>
    public static void LetGo()
    {
        foreach (var key in (ReadOnlySpan<Key>)[Key.W, Key.A, Key.S, Key.D, Key.R, Key.Shift, Key.Space, Key.MouseLeft])
            Input.Set(key, false);
    }

    static Vector3 Chest(EnemyAI enemy) => enemy.enemyBodyRig.Entity.Position + Vector3.UnitY * 0.15f;

    void Enter(GameUI entered)
    {
        (level, player, target, quarry) = (entered, entered.playerEvent.Entity.Require<PlayerInput>(), null, null);
        plansAgainAt = 0;
    }

    /// <summary>Keeps a target while it is in sight, and needs a moment to take in a new one.</summary>
    void Watch()
    {
        if (target is { IsLive: true, isDie: false } && HasLineTo(target))
            return;
        target = NearestEnemy(inSight: true);
        if (target == null)
            return;
        reactsAt = Time.Now + random.Range(0.3f, 0.6f);
        aimError = RandomError(degrees: 9);
    }

    /// <summary>Faces the way it goes, unless the minimap shows an enemy whom nothing hides.</summary>
    void LookOut(Vector3 way)
    {
        var near = target ?? NearestEnemy(inSight: false);
        TurnTo(near != null && HasLineTo(near) ? Chest(near) - Eyes : way, Vector2.Zero);
    }

    EnemyAI? NearestEnemy(bool inSight)
    {
        var (nearest, least) = ((EnemyAI?)null, float.MaxValue);
        foreach (var enemy in World.Current.Live<EnemyAI>())
        {
            var way = Chest(enemy) - Eyes;
            if (!enemy.isDie && way.Length() < least
                && (!inSight || (Maths.DegreesBetween(player.Camera.Entity.Forward, way) < HalfViewDegrees && HasLineTo(enemy))))
                (nearest, least) = (enemy, way.Length());
        }
        return nearest;
    }

    bool HasLineTo(EnemyAI enemy) => !Physics.Linecast(Eyes, Chest(enemy), LayerMask.Of(Layers.MapMod), out _);

    /// <summary>The aim starts wide of the mark and never quite settles.</summary>
    void Shoot(EnemyAI enemy)
    {
        if (Time.Now >= errsAgainAt)
            (wantedError, errsAgainAt) = (RandomError(degrees: 3.4f), Time.Now + 0.3f);
        aimError = Vector2.Lerp(aimError, wantedError, Maths.Damping(4, Time.Delta));
        var way = Chest(enemy) - Eyes;
        TurnTo(way, aimError);
        Input.Set(Key.MouseLeft, Maths.DegreesBetween(player.Camera.Entity.Forward, way) < 3 + 30 / way.Length());
    }

    Vector2 RandomError(float degrees) => random.InsideUnitSphere().AsVector2() * degrees;

    void TurnTo(Vector3 direction, Vector2 error)
    {
        if (direction == Vector3.Zero)
            return;
        var (look, wanted) = (player.Camera.Look, Rotations.Look(direction).ToEuler().AsVector2() + error);
        var turn = new Vector2(Maths.DeltaDegrees(look.Y, wanted.Y), look.X - wanted.X) * Maths.Damping(12, Time.Delta);
        var most = new Vector2(TurnDegreesPerSecond * Time.Delta);
        Input.MouseDelta = Vector2.Clamp(turn, -most, most) / player.DegreesPerPixel;
    }

    void MindAmmo()
    {
        var hub = player.Hub;
        if (hub.LoadedAmmo + hub.SpareAmmo == 0)
            Input.Wheel = -1;
        else
            Input.Set(Key.R, !hub.Reload.IsActive && hub.LoadedAmmo < (target == null ? 6 : 1));
    }
}
