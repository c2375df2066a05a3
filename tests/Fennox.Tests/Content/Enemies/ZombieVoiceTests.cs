/*
 * Spawns twelve zombies and compares the texture each one drew with the five sounds it was given.
 * Zombies of one skin must share all five sounds, and different skins must not share their talk or
 * damage sounds.
 */
namespace Fennox.Tests;

public sealed class ZombieVoiceTests : EnemyYard
{
    /// <summary>Each zombie groans and cries in the voice of his skin, so a horde of several skins is several voices.</summary>
    [Fact]
    public void EachZombieSpeaksInTheVoiceOfItsSkin()
    {
        var zombies = Enumerable.Range(0, 12).Select(_ => EnemyTemplates.Zombie.Spawn().Require<Zombie>()).ToArray();
        Step();
        var voices = zombies.Select(zombie =>
        {
            var skin = zombie.Entity.AllInSubtree<RandomEnemyTex>().Single();
            var cries = zombie.Entity.AllInSubtree<PlayZombieSound>().Single();
            var texture = skin.Entity.Require<MeshRenderer>().Material.Texture;
            return (Skin: Array.IndexOf(skin.enemyTextures, texture),
                Clips: (zombie.talk1Sound, zombie.talk2Sound, cries.attack1Sound, cries.attack2Sound, cries.damagedSound));
        }).ToArray();

        Assert.True(voices.Select(voice => voice.Skin).Distinct().Count() >= 3);
        Assert.All(voices.GroupBy(voice => voice.Skin), skin => Assert.Single(skin.Select(voice => voice.Clips).Distinct()));
        // Each skin should add two sounds of its own, so 4 skins give 8 distinct sounds, and 8 / 2
        // is 4 again.
        Assert.Equal(voices.Select(voice => voice.Skin).Distinct().Count(),
            voices.SelectMany(voice => new[] { voice.Clips.talk1Sound, voice.Clips.damagedSound }).Distinct().Count() / 2);
    }
}
