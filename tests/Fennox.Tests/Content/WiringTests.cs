/*
 * Walks a world by reflection and gathers each gap in its wiring as a line in `faults`. Check goes
 * through the components of a batch of entities, CheckMembers reads their public members, and
 * Follow passes on what those refer to, queueing templates that Check then spawns and examines in
 * turn. The sets and the queue are shared by the whole walk and hold their contents after it, so a
 * test makes just one walk; xUnit builds a new instance for each case.
 */
using System.Collections;
using System.Reflection;

namespace Fennox.Tests;

/// <summary>What a designer can forget in a scene or template: a reference, a sound, an animation event's receiver.</summary>
public sealed class WiringTests : WorldTest
{
    readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Compares by identity, so records that are equal by value are both checked, while a circle of
    /// references ends at the second meeting.
    /// </summary>
    readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    readonly SortedSet<string> faults = [];
    readonly Queue<Template> templates = [];

    public static TheoryData<string> ShippedScenes => [ConstData.Boot, .. GameRoot.Destinations.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(ShippedScenes))]
    public void ASceneAndEveryTemplateThatItCanSpawnAreWiredInFull(string scene)
    {
        Restart(new GameLaunch(scene) { Arrange = _ => GameData.Select(GameData.MapId.Dust2LevelMode) }.Start);
        Step();
        Assert.Equal(scene, Scenes.ActiveName);
        foreach (var kind in Enum.GetValues<AdKind>())
            templates.Enqueue(HouseAds.Design(kind, 0));

        Check([.. Entity.All()]);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        // Guards against a walk that passes because it reached too little: where there is a game
        // UI, both projectile templates must have been followed.
        if (GameUI.Instance != null)
            Assert.Empty(new[] { Projectiles.EnemyBullet, Projectiles.Of(WeaponTable.Grenade) }.Except(visited));
    }

    [Fact]
    public void TheCheckFindsAGapInsideATemplate()
    {
        var mute = new Template("Mute", entity =>
        {
            // The null entry is one gap; `damageAudios`, left as it is created, is another.
            entity.Add(new AiDamageHandler { deathAudios = [null!] });
            entity.Add(new Animator(new AnimationGraph(new AnimationClip("Wave", 1, false).Event(0.5f, "Greet"))));
        });
        var spawner = new Entity("Spawner") { IsShown = false };
        spawner.Add(new VQ_NetworkServices { offlineUi = mute });
        spawner.Add(new HomeUI_Instant { playBtn = null! });

        Check([spawner]);

        HashSet<string> expected =
            ["HomeUI_Instant.playBtn", "AiDamageHandler.deathAudios", "AiDamageHandler.damageAudios", "Mute: Greet"];
        // The spawner may have further gaps of its own, so only these four are demanded.
        Assert.Superset(expected, faults.ToHashSet());
    }

    void Check(Entity[] entities)
    {
        foreach (var entity in entities)
        {
            // A source is only a loudspeaker: whoever plays through it brings the clip.
            foreach (var component in entity.Components.Where(component => component is not AudioSource))
                CheckMembers(component);
            foreach (var method in entity.Get<Animator>()?.Graph.EventMethods ?? [])
            {
                if (!entity.Components.Any(component => Messages.Answers(component, method)))
                    faults.Add($"{entity.Path}: {method}");
            }
        }
        // One template a call, until the queue is empty. Those that the test queued itself may
        // come up twice, which adds nothing to a set of faults.
        if (templates.TryDequeue(out var template))
            Check([.. template.Spawn(shown: false).Subtree()]);
    }

    /// <summary>A sound is wanted even where the code would put up with none; anything else, unless it is nullable.</summary>
    void CheckMembers(object owner)
    {
        foreach (var (member, declared, value) in Members(owner))
        {
            // A single value becomes a list of one, so a null reference, a null list and a list
            // with a null in it all show up as a null item. An empty list has none, and counts as
            // a gap only for sounds.
            var items = value is IEnumerable list and not string ? list.Cast<object?>().ToArray() : [value];
            var isSound = typeof(IEnumerable<AudioClip>).IsAssignableFrom(declared.Type) || declared.Type == typeof(AudioClip);
            var isWanted = isSound || (declared.ElementType ?? declared).ReadState == NullabilityState.NotNull;
            if ((isWanted && items.Contains(null)) || (isSound && items is []))
                faults.Add($"{member.DeclaringType!.Name}.{member.Name}");
            foreach (var referred in items)
                Follow(referred);
        }
    }

    /// <summary>Goes on into templates, and into the records in which components group their references.</summary>
    void Follow(object? referred)
    {
        // Components are left out because Check reads those of the entities it is given.
        if (referred is null or Component or ValueType || !visited.Add(referred))
            return;
        if (referred is Template template)
            templates.Enqueue(template);
        else if (referred.GetType().Assembly == typeof(HomeUI).Assembly)
            CheckMembers(referred);
    }

    /// <summary>The public fields and settable properties: what content fills in.</summary>
    IEnumerable<(MemberInfo, NullabilityInfo, object?)> Members(object owner)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        foreach (var field in owner.GetType().GetFields(Public))
            yield return (field, nullability.Create(field), field.GetValue(owner));
        foreach (var property in owner.GetType().GetProperties(Public).Where(property => property.GetSetMethod() != null))
            yield return (property, nullability.Create(property), property.GetValue(owner));
    }
}
