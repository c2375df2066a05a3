namespace Fennox.Content;

/// <summary>
/// Gives a zombie the voice of who he once was, as the skin drawn for him shows, so that a horde is not one voice. It comes
/// after the component that draws the skin, so it is enabled after it.
/// </summary>
public sealed class VoiceForSkin : Component
{
    public required Zombie Zombie { get; init; }
    public required PlayZombieSound Cries { get; init; }

    protected override void OnEnable()
    {
        var skins = Entity.Require<RandomEnemyTex>().enemyTextures;
        Use(Math.Max(0, Array.IndexOf(skins, Entity.Require<MeshRenderer>().Material.Texture)));
    }

    public void Use(int voice)
    {
        voice %= Sounds.ZombieMoan.Length;
        (Zombie.talk1Sound, Zombie.talk2Sound) = (Sounds.ZombieMoan[voice], Sounds.ZombieSnarl[voice]);
        (Cries.attack1Sound, Cries.attack2Sound) = (Sounds.ZombieRoar[voice], Sounds.ZombieBark[voice]);
        Cries.damagedSound = Sounds.ZombieHurt[voice];
    }
}
