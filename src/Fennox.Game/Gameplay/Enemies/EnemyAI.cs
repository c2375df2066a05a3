namespace Fennox.Game;

/// <summary>What soldiers and zombies share: spawning, finding the player, showing their health and falling dead.</summary>
public abstract partial class EnemyAI : Component
{
    public const string Tag = "Enemy";

    protected const string Forwards = "Forwards", Shoot = "Shoot", Damage = "Damage";

    /// <summary>The values of <see cref="forwardsValue"/> for the two gaits.</summary>
    protected const float Walking = 0.1f, Running = 1;

    const float SpawnDelay = 1;
    const float TurnDegreesPerSecond = 720;

    /// <summary>Shots go for the chest, this far below the player's eyes.</summary>
    const float AimDrop = 0.35f;

    public bool isDie, isGameOver, isPlayerDie, lookAtPlayer;
    public float forwardsValue = Running, animationDampTime = 0.1f;
    public required float walkSpeed, runSpeed;
    public required Entity dieOver;
    public required Slider healthSlider;
    public required Label enemyLevel;
    public required MinimapItem miniMapIcon;

    protected Entity player = null!, mainCameraPos = null!;
    protected NavAgent navMeshAgent = null!;
    protected AiDamageHandler damageHandler = null!;
    protected KZ_AIShooter aIShooter = null!;
    protected Animator animator = null!;

    GameUI? level;

    /// <summary>At home a figure is only for show.</summary>
    protected virtual bool IsOnDisplay => Scenes.ActiveName == ConstData.HomeMap;

    protected float PlayerDistanceSqrd => Vector3.DistanceSquared(player.Position, Entity.Position);

    public virtual void GetDamaged()
    {
        healthSlider.Entity.Show();
        animator.SetTrigger(Damage);
    }

    public abstract void GetFirstBlood();

    public virtual void GetDie()
    {
        isDie = true;
        velocityAtDeath = navMeshAgent.Velocity;
        navMeshAgent.Enabled = false;
        StopAllRoutines();
        CancelCalls();
        healthSlider.Entity.Hide();
        dieOver.Show();
        miniMapIcon.RemoveItem(immediately: false);
    }

    protected override void OnCreate()
    {
        navMeshAgent = Entity.Require<NavAgent>();
        damageHandler = Entity.Require<AiDamageHandler>();
        aIShooter = Entity.Require<KZ_AIShooter>();
        animator = Entity.GetInSubtree<Animator>()!;
        InitRagdoll();
    }

    protected override void OnEnable()
    {
        if (IsOnDisplay)
            return;
        patrolNodeCtrl = Entity.WithTag(PatrolNodeCtrl.Tag)!.Require<PatrolNodeCtrl>();
        player = Entity.WithTag(Tags.Player)!;
        mainCameraPos = Entity.WithTag(Tags.MainCamera)!;
        enemyLevel.Text = GameData.CurrentSelectLevelCount.ToString();
        ResetValues();
        CallAfter(nameof(GetRandomBornPos), SpawnDelay);
        miniMapIcon.ShowItem();
        StartRoutine(DoPatrolAI(), nameof(DoPatrolAI));

        level = GameUI.Instance;
        level?.GameOverEvent += GameOverEvent;
        level?.PlayerRebornEvent += PlayerRebornEvent;
        PlayerDamageHandler.PlayerDieEvent += PlayerDieEvent;
    }

    protected override void OnDisable()
    {
        level?.GameOverEvent -= GameOverEvent;
        level?.PlayerRebornEvent -= PlayerRebornEvent;
        PlayerDamageHandler.PlayerDieEvent -= PlayerDieEvent;
        level = null;
        CancelCalls();
        dieOver.Hide();
    }

    protected override void OnUpdate()
    {
        if (IsOnDisplay)
            return;
        // The legs follow the agent even after the game is over, so that nobody runs on the spot.
        if (navMeshAgent.Enabled)
            animator.SetFloat(Forwards, navMeshAgent.IsUnderWay ? forwardsValue : 0, animationDampTime, Time.Delta);
        if (!isDie && !isGameOver)
            Act();
    }

    /// <summary>Turns a health bar or a death marker to the camera.</summary>
    public static void Face(Entity billboard, Entity camera) => billboard.Rotation = camera.Rotation;

    protected override void OnLateUpdate()
    {
        if (IsOnDisplay || isGameOver)
            return;
        if (healthSlider.Entity.IsShown)
        {
            Face(healthSlider.Entity, mainCameraPos);
            healthSlider.Value = damageHandler.currentHealth / 100f;
        }
        if (dieOver.IsShown)
            Face(dieOver, mainCameraPos);
    }

    /// <summary>Each frame while the enemy lives and the level goes on.</summary>
    protected virtual void Act()
    {
        // The body only turns and stays upright; the shooter makes up for any difference in height.
        aIShooter.AimPoint = lookAtPlayer ? mainCameraPos.Position - Vector3.UnitY * AimDrop : null;
        if (lookAtPlayer && (player.Position - Entity.Position).Flat() is var toPlayer && toPlayer != Vector3.Zero)
            Entity.Rotation = Rotations.Towards(Entity.Rotation, Rotations.Look(toPlayer), TurnDegreesPerSecond * Time.Delta);
    }

    protected virtual void ResetValues()
    {
        ResetRagdoll();
        navMeshAgent.Enabled = false;
        animator.Enabled = true;
        healthSlider.Value = damageHandler.currentHealth / 100f;
        healthSlider.Entity.Hide();
        currentEnemyFindPlayer = isDie = isGameOver = isPlayerDie = lookAtPlayer = false;
    }

    protected abstract IEnumerable<Wait> DoCombatAI();

    /// <summary>A combat routine that is running already is not stopped: a wounded enemy fights with two.</summary>
    protected void StartCombat()
    {
        // A hit in the first second comes before the patrol has enabled the agent.
        navMeshAgent.Enabled = !isDie;
        StopRoutine(nameof(DoPatrolAI));
        StartRoutine(DoCombatAI(), nameof(DoCombatAI));
    }

    protected void MoveTo(Vector3 destination, float stoppingDistance, float gait)
    {
        SetGait(gait);
        navMeshAgent.StoppingDistance = stoppingDistance;
        navMeshAgent.IsStopped = false;
        navMeshAgent.SetDestination(destination);
    }

    protected void SetGait(float gait) => (forwardsValue, navMeshAgent.Speed) = (gait, gait == Running ? runSpeed : walkSpeed);

    protected void Halt() => navMeshAgent.IsStopped = true;

    protected void HaltFacingPlayer()
    {
        Halt();
        lookAtPlayer = true;
    }

    protected virtual void GameOverEvent(object? sender, EventArgs e)
    {
        isGameOver = true;
        StopAllRoutines();
    }

    void PlayerDieEvent(object? sender, EventArgs e) => isPlayerDie = true;

    void PlayerRebornEvent(object? sender, EventArgs e) => isPlayerDie = false;
}
