/*
 * Assembles the player in two steps. The constructor makes the body, the eyes with their two
 * cameras, the input, the health and the empty hands; Arm, called once the HUD exists, fills the
 * hands with weapons and gives the grenades. AddWeapon turns one row of the weapon table into a
 * hidden entity under the hands, and draws on the eyes, voices and acoustics that the constructor
 * stored. Arm is meant for one call, since each call would build another set of weapons.
 */
namespace Fennox.Content;

/// <summary>The player: a body at whose feet the entity stands, eyes, and hands that hold every weapon.</summary>
sealed class PlayerRig
{
    /// <summary>
    /// Grenades is the whole supply, loaded and loose together.
    /// </summary>
    const int Grenades = 3, GrenadeBankId = 11;

    readonly Entity hands;
    readonly Voices voices;
    readonly Acoustics place;

    public PlayerRig(Acoustics place)
    {
        this.place = place;
        Root = new Entity("Player") { Tag = Tags.Player, Layer = Layers.LocalPlayer };
        Root.Add(new Surface { Kind = SurfaceKind.Flesh });
        Root.Add<PlayerBornPos>();
        Root.Add<Inventory>();
        Hub = Root.Add<PlayerEventHub>();
        voices = Root.Add<Voices>();

        var head = new Entity("Eyes", Root) { Tag = Tags.MainCamera };
        var body = Root.Add(new CapsuleCollider { Radius = PlayerMotor.Radius });
        // Made here because the eyes need it, but added to the entity only after the input. Crouch
        // and Zoom come from the hub, which must therefore exist by now.
        var motor = new PlayerMotor { Body = body, Crouch = Hub.KZCrouch, Zoom = Hub.KZZoom };
        // Leaves out the Weapon layer, on which the hands are, and the Showroom layer. The weapon
        // camera hangs from the same head, so it turns with the eyes.
        var lens = head.Add(new Camera { Layers = ~LayerMask.Of(Layers.Weapon, Layers.Showroom) });
        Eyes = head.Add(new FirstPersonCamera { Motor = motor, Lens = lens });
        head.Add<AudioListener>();
        WeaponCamera = head.AddChild(nameof(WeaponCamera)).Add(WeaponViews.MakeCamera());

        // Components run in the order in which they are added: the keys are read before the body moves.
        Controls = Root.Add(new PlayerInput { Camera = Eyes });
        Root.Add(motor);
        Root.Add(new Footsteps { Motor = motor, Voices = voices, Sounds = Sounds.Steps, LandingSound = Sounds.Land });
        Health = Root.Add(new PlayerDamageHandler
        {
            Camera = Eyes,
            painSounds = Sounds.PlayerPain,
            dieSounds = Sounds.PlayerDeath,
        });

        hands = new Entity("Hands", head) { Layer = Layers.Weapon };
        hands.Add(new WeaponSway { Camera = Eyes });
        hands.Add<WeaponHandler>();
    }

    public Entity Root { get; }
    public PlayerEventHub Hub { get; }
    public FirstPersonCamera Eyes { get; }
    public Camera WeaponCamera { get; }
    public PlayerInput Controls { get; }
    public PlayerDamageHandler Health { get; }

    /// <summary>Builds the weapons, each with its piece of the HUD, and the loader that decides which are carried.</summary>
    public PlayerInventory Arm(Hud hud)
    {
        // The spread runs the query at once, so each gun is built exactly once and in the table's
        // order. A query kept lazy would build them anew at each enumeration.
        Weapon[] guns = [.. WeaponTable.Guns.Select(row => AddWeapon(row, hud))];
        var (inventory, grenade) = (Root.Require<Inventory>(), AddWeapon(WeaponTable.Grenade, hud).BankType);
        // One full clip goes into the bank and the rest of the supply in as loose units: with a
        // clip of 1, that is 1 loaded and 2 loose. A clip larger than the supply would make the
        // second amount negative.
        inventory.GiveBank(grenade, grenade.Capacity, GrenadeBankId);
        inventory.GiveUnits(grenade.Unit, Grenades - grenade.Capacity);
        return Root.Add(new PlayerInventory { guns = guns, gunPickUp = Sounds.Pickup });
    }

    /// <summary>
    /// Builds the view first, as the sounds and animation events go on its root and the Weapon
    /// takes its animator. The parts that shoot, reload and feed the HUD go on the outer entity.
    /// </summary>
    Weapon AddWeapon(WeaponRow row, Hud hud)
    {
        var entity = new Entity(row.KitName, hands) { IsShown = false };
        var view = WeaponViews.Build(row, entity);
        view.Root.Add(WeaponSounds.Handling());
        if (row.Kind == WeaponKind.Minigun)
            view.Root.Add(WeaponSounds.Motor());
        view.Root.Add<WeaponAniEvent>();
        if (row.HasScope)
            view.Root.Add<KZ_SniperGunSet>();

        entity.Add(new SoundWhenShown([Sounds.DrawWeapon], 0.6f));
        entity.Add(new WeaponReloader { Seconds = row.ReloadSeconds });
        entity.Add<KZ_SetReloadTime>();
        entity.Add(new PlayerWeaponShooter
        {
            Camera = Eyes,
            Voices = voices,
            SecondsBetweenShots = row.SecondsBetweenShots,
            ReleaseSeconds = row.ReleaseSeconds,
            Projectile = Projectiles.Of(row),
            ProjectileCount = row.Pellets,
            Spread = row.Spread,
            Recoil = row.Kick,
            FireSounds = WeaponSounds.Shot(row.Kind, place),
            DryFireSound = Sounds.DryFire,
        });
        // Each weapon gets its own piece of the HUD and its own crosshair, but the HUD's crosshair
        // and zoom button are shared by them all.
        entity.Add(new WeaponValue
        {
            weaponUi = hud.AddWeaponPiece(row),
            weaponCrosshair = Crosshairs.Of(row),
            myCrosshair = hud.Crosshair,
            zoomBtn = hud.Zoom.Entity,
            showZoomBtn = row.HasScope,
            isGrenade = row.Kind == WeaponKind.Grenade,
            minZoomView = row.MinZoomView,
            crosshairScaleMultiiplier = row.CrosshairKick,
        });
        // The bank and its unit are both named after KitName, so each weapon has ammunition of its
        // own and the names in the table must differ.
        return entity.Add(new Weapon
        {
            BankType = new(row.KitName, new UnitType(row.KitName), row.Clip),
            Animator = view.Animator,
            WieldSeconds = row.DrawSeconds,
            IsUsedUp = row.Kind == WeaponKind.Grenade,
        });
    }
}
