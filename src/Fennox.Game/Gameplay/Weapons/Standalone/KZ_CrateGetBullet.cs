namespace Fennox.Game;

/// <summary>A crate that shows its bullet picture when it is damaged. It gives nothing.</summary>
public sealed class KZ_CrateGetBullet : Component
{
    public Entity? bulletSprite;

    public KZ_PlayerInventory? PlayerInventory { get; private set; }

    public void OnDamage() => bulletSprite?.Show();

    public void OnDie() { }

    protected override void OnCreate() => PlayerInventory = Entity.WithTag(Tags.Player)?.Get<KZ_PlayerInventory>();
}
