namespace Fennox.Kit;

/// <summary>The mark in the middle of the screen. It tracks the enemy under it, and keeps a resting hand on him.</summary>
public abstract class Crosshair : Component
{
    const float TrackingRadius = 0.25f, AssistRate = 3;

    readonly List<RayHit> hits = [];
    float wantedScale = 1, scaleSpeed;

    public required PlayerInput Player { get; init; }
    public required Image Picture { get; init; }

    /// <summary>Sits on the tracked enemy. The picture itself stays in the middle, where the shots go.</summary>
    public required Image TargetMark { get; init; }

    public Color TrackingColor { get; init; } = Color.White;
    public bool AssistsTargeting { get; set; } = true;

    /// <summary>Narrow enough that an aim at the head finds the head, and is not drawn down to an arm.</summary>
    public float AssistRadius { get; init; } = 0.08f;

    public LayerMask EnemyMask { get; init; } = LayerMask.Of(Layers.Enemy);

    public bool IsTracking { get; private set; }

    protected Collider? TrackedEnemy { get => field.OrNull(); set; }
    protected EventHub Hub => Player.Hub;
    protected Entity Eyes => Player.Camera.Entity;

    /// <summary>Each frame, before the tracking: chooses <see cref="TrackedEnemy"/>.</summary>
    protected abstract void CheckForEnemy();

    protected abstract bool IsTarget(Collider collider);

    /// <summary>Takes the picture to a multiple of its resting size.</summary>
    protected void ScaleTo(float scale, float seconds) =>
        (wantedScale, scaleSpeed) = (scale, MathF.Abs(scale - Picture.Entity.LocalScale.X) / seconds);

    protected override void OnUpdate()
    {
        if (!Hub.Interact.IsActive && !Hub.Dead.IsActive)
            CheckForEnemy();
        IsTracking = TrackedEnemy is { } enemy && IsTarget(enemy) && IsNearAim(enemy);
        if (!IsTracking)
            TrackedEnemy = null;
        else if (AssistsTargeting && Input.MouseDelta == Vector2.Zero)
            Assist(TrackedEnemy!.Bounds.Center);
    }

    protected override void OnLateUpdate()
    {
        Picture.Color = IsTracking ? TrackingColor : Color.White;
        Picture.Entity.LocalScale = new(Maths.Towards(Picture.Entity.LocalScale.X, wantedScale, scaleSpeed * Time.Delta));

        TargetMark.Alpha = TrackedEnemy != null && AssistsTargeting ? 1 : 0;
        if (TrackedEnemy?.Bounds is not { } bounds)
            return;
        var seen = Player.Camera.Lens.WorldToViewport(bounds.Center + Vector3.UnitY * (bounds.Extents.Y / 2));
        TargetMark.Entity.Position = new(seen.AsVector2() * Screen.Size, 0);
    }

    bool IsNearAim(Collider enemy)
    {
        Physics.SphereCastAll(Eyes.Position, TrackingRadius, Eyes.Forward, float.MaxValue, EnemyMask, hits);
        foreach (var hit in hits)
        {
            if (hit.Collider == enemy)
                return true;
        }
        return false;
    }

    void Assist(Vector3 target)
    {
        var (camera, wanted) = (Player.Camera, Rotations.Look(target - Eyes.Position));
        var eased = Quaternion.Slerp(Rotations.Euler(camera.Look.X, camera.Look.Y, 0), wanted, Time.Delta * AssistRate);
        camera.Look = eased.ToEuler().AsVector2();
    }
}
