/*
 * Builds the fight's overlay once, in the constructor, as a tree of entities under Root, and
 * exposes the parts as properties so that other code can fill the empty labels and listen to the
 * buttons. AddWeaponPiece then extends the finished overlay: a call hangs one hidden piece in the
 * weapon plate, with a fire button of its own whose click goes to the player's hub. Prepare is
 * static and needs no overlay, so it can run beforehand.
 */
using static Fennox.Content.HudWidgets;

namespace Fennox.Content;

/// <summary>What is up during the fight. It keeps to three corners: the top left belongs to the banner.</summary>
sealed partial class Hud
{
    /// <summary>
    /// ButtonRow comes to 32 + 84 + 30 = 146, which leaves 30 units between a plate and the buttons
    /// above it. PlateWidth is 4 * ButtonPitch + ButtonSize = 408, so slots 0 to 4 fill a row
    /// exactly; a new pitch or button size needs a new width here.
    /// </summary>
    const float PlateWidth = 408, PlateHeight = 84, ButtonRow = Margin + PlateHeight + 30;

    /// <summary>A click that comes a moment before the weapon is ready still fires, but never twice.</summary>
    const float TriggerPatience = 0.6f, LongestPatience = 0.15f;

    public static readonly Sprite CrouchSprite = Named(Icons.Crouch, GameUI.CrouchFace);
    public static readonly Sprite StandSprite = Named(Icons.Stand, GameUI.StandFace);

    readonly PlayerRig player;
    readonly Entity weaponButtons, weaponPlate;
    /// <summary>
    /// Starts with the two rows and grows by one for each weapon piece. ButtonGroups exposes this
    /// same list, so a reader that holds on to it sees the later additions too.
    /// </summary>
    readonly List<CanvasGroup> buttonGroups;

    public Hud(Entity canvas, PlayerRig player, MapDefinition map)
    {
        this.player = player;
        Root = canvas.AddChild("Hud", Place.Fill);
        Crosshair = AddCrosshair();
        AddMinimap(map);

        var status = Root.Well("Status", Place.TopRight(Margin, Margin + MinimapSize + 14, MinimapSize, 112), Plate);
        Clock = AddClock(status);
        status.Box("Rule", Place.TopBar(62, 2, 14), Theme.Edge);
        var level = status.AddChild(nameof(Level), Place.BottomLeft(10, 4, 126, 42));
        level.Localized("Hud.Level", Place.LeftBar(0, 72), TextLook.Caption.Right.Sized(20));
        Level = level.Text("", Place.RightBar(0, 48), TextLook.Number.Left.Sized(30));
        level.PutInReadingOrder();
        var foe = Place.BottomRight(52, 9, 32, 32);
        // Both icons take the same spot, so with both visible one would cover the other. They are
        // exposed as entities so that either can be hidden.
        SoldierIcon = status.Icon(Icons.Soldier, foe, Theme.Danger).Entity;
        ZombieIcon = status.Icon(Icons.Zombie, foe, Theme.Danger).Entity;
        Enemies = status.Text("", Place.BottomRight(8, 4, 38, 42), TextLook.Number.Left.Sized(30));

        Health = AddHealth();
        weaponPlate = Root.Well("Weapon", Place.BottomRight(Margin, Margin, PlateWidth, PlateHeight), Plate);
        Ammo = weaponPlate.Text("", Place.Inset(190, 6, 22, 6), TextLook.Number.Right.Sized(46));

        var bodyButtons = Root.AddChild("BodyButtons", Place.BottomLeft(Margin, ButtonRow, PlateWidth, ButtonSize));
        Crouch = bodyButtons.KeyButton(nameof(Crouch), CrouchSprite, Key.C, FromLeft(3));
        // The picture is found by the child's name, "Icon", so construction fails here if the
        // button's picture is ever named otherwise. It is kept apart from the button because its
        // sprite can change between CrouchSprite and StandSprite.
        CrouchFace = Crouch.Entity.Find("Icon")!.Require<Image>();
        CrouchFace.SetNativeSize();
        CrouchFace.Entity.LocalScale = new(0.85f);
        Jump = bodyButtons.KeyButton(nameof(Jump), Icons.Jump, Key.Space, FromLeft(4));
        (AutoFire, AutoFireState) = AddAutoFire(bodyButtons);

        weaponButtons = Root.AddChild("WeaponButtons", Place.BottomRight(Margin, ButtonRow, PlateWidth, ButtonSize));
        // This row uses slots 1 to 3. Slot 0, at the right end, stays empty for the fire button,
        // which belongs to the weapon's piece and not to this row.
        Zoom = weaponButtons.KeyButton(nameof(Zoom), Icons.Zoom, Key.MouseRight, FromRight(3));
        NextWeapon = weaponButtons.KeyButton(nameof(NextWeapon), Icons.Switch, null, FromRight(2));
        // AddBulletOffer reads the weaponButtons field, so it can only run once that row has been
        // assigned.
        AddBullets = AddBulletOffer();
        Reload = weaponButtons.KeyButton(nameof(Reload), Icons.Reload, Key.R, FromRight(1));
        buttonGroups = [bodyButtons.Add<CanvasGroup>(), weaponButtons.Add<CanvasGroup>()];

        var tipPlate = Root.Well("Tip", Place.Center(0, -220, 640, 76)).Entering(0, -20);
        Tip = tipPlate.Text("", Place.Inset(20, 8, 20, 8), TextLook.Number.Sized(34));
        tipPlate.Hide();
        Headshot = AddHeadshot(canvas);
        TapToStart = StartCard.Build(Root);

        // Last, so that it lies over the start card, which covers the screen.
        Pause = Root.PauseButton(Margin + MinimapSize + 8);
    }

    public Entity Root { get; }
    public Image Crosshair { get; }
    public Label Clock { get; }
    public Label Level { get; }
    public Label Enemies { get; }
    public Entity SoldierIcon { get; }
    public Entity ZombieIcon { get; }
    public Slider Health { get; }
    public Label Ammo { get; }
    public Button Crouch { get; }
    public Image CrouchFace { get; }
    public Button Jump { get; }
    public Button AutoFire { get; }
    public Label AutoFireState { get; }
    public Button Zoom { get; }
    public Button NextWeapon { get; }
    public Button Reload { get; }
    public Button AddBullets { get; }
    public IReadOnlyList<CanvasGroup> ButtonGroups => buttonGroups;
    public Label Tip { get; }
    public Entity Headshot { get; }
    public Button TapToStart { get; }
    public Button Pause { get; }

    /// <summary>
    /// The tuple is thrown away: reading the sprites is the whole point. Rows run on several
    /// threads at once, and Scope is read for each row, so these getters must stand being called in
    /// parallel. The call returns when the last row is done.
    /// </summary>
    public static void Prepare() =>
        Parallel.ForEach(WeaponTable.All, row => _ = (WeaponIcons.Of(row), Crosshairs.Of(row), Crosshairs.Scope));

    /// <summary>What shows only while the weapon is wielded: its picture and its fire button.</summary>
    public Entity AddWeaponPiece(WeaponRow row)
    {
        var piece = weaponPlate.AddChild(row.KitName, Place.Fill);
        piece.Icon(WeaponIcons.Of(row), Place.Left(14, 0, 180, 60));

        var isThrown = row.Kind == WeaponKind.Grenade;
        // Measured from the weapon plate, which itself stands Margin above the screen's edge, so
        // Margin is taken off again: 146 - 32 = 114. The button thus lines up with the weapon row
        // and fills its free slot 0.
        var place = Place.BottomRight(0, ButtonRow - Margin, ButtonSize, ButtonSize);
        // A share of the weapon's own interval, capped for slow weapons. At 0.1 s between shots it
        // is 0.06 s; from 0.25 s upwards the cap of 0.15 s holds.
        var patience = MathF.Min(LongestPatience, row.SecondsBetweenShots * TriggerPatience);
        var fire = piece.KeyButton("Fire", isThrown ? Icons.Grenade : Icons.Ammo, Key.MouseLeft, place, patience);
        buttonGroups.Add(fire.Entity.Add<CanvasGroup>());
        // Only a grenade gets this component; for other weapons it stays null and the click
        // handler passes over it.
        var throwLock = isThrown ? fire.Entity.Add<KZ_GrenadeFireBtnSet>() : null;
        fire.Clicked += () =>
        {
            // Try both attempts the shot and reports whether it happened, so a refused throw does
            // not reach FireSet.
            if (player.Hub.Fire.Try())
                throwLock?.FireSet();
        };
        // Pieces lie on top of one another in the same plate, so one starts hidden and the caller
        // shows it when its weapon is wielded.
        piece.Hide();
        return piece;
    }

    /// <summary>
    /// Makes a new sprite with the same size and paint instead of naming the icon itself, which
    /// other screens may share.
    /// </summary>
    static Sprite Named(Sprite icon, string name) => new(icon.Size.X, icon.Size.Y, icon.Paint) { Name = name };

    /// <summary>The level colours the button's own picture, so that is only a frame, and the plate lies under it.</summary>
    static (Button, Label) AddAutoFire(Entity row)
    {
        // Spans slots 0 to 2: 2 * 84 + 72 = 240 wide. Crouch follows in slot 3, at 252, with the
        // usual gap of 12.
        var plate = row.Well(nameof(AutoFire), Place.Left(0, 0, 2 * ButtonPitch + ButtonSize, ButtonSize), Plate);
        var frame = plate.Box("Frame", Place.Fill, Color.White, Shapes.PlateFrame).Entity;
        var face = frame.AddChild("Face", Place.LeftBar(0, ButtonSize));
        face.Icon(Icons.Target, Place.Center(0, 6, 40, 40));
        frame.Localized("Hud.AutoFire", Place.Inset(ButtonSize, 5, 8, 37), TextLook.Caption.Left.Sized(24));
        var state = frame.Text("", Place.Inset(ButtonSize, 33, 8, 5), TextLook.Heading.Left.Sized(28));
        // The key's picture hangs from the square face at the left, so that it sits below the
        // target icon and not below the middle of the wide plate.
        return (frame.Add<Button>().WithKey(Key.F, under: face), state);
    }

    /// <summary>With nothing left to reload, the reload key is free for it.</summary>
    Button AddBulletOffer()
    {
        // Starts 72 + 32 = 104 above the foot of the button row, so it clears the buttons by 32,
        // and takes the row's full width.
        var place = Place.BottomRight(0, ButtonSize + 32, PlateWidth, ButtonSize + 8);
        var offer = weaponButtons.TextButton(nameof(AddBullets), "Hud.AddBullets", place, ButtonLook.Primary, Icons.Video);
        // Reload answers to R as well, so the offer starts hidden, and only one of the two should
        // be open to the key at a time.
        offer.WithKey(Key.R).Entity.Hide();
        return offer;
    }
}
