namespace Fennox.Tests;

/// <summary>A flat yard for the real enemies, with a stand-in for the player that counts the hits on it.</summary>
public abstract class EnemyYard : WorldTest
{
    /// <summary>A wall across the north of the yard, which hides the origin and these nodes from the south.</summary>
    protected static readonly Vector3[] HiddenNodes = [new(-4, 0, 8), new(0, 0, 12), new(4, 0, 8)];

    static readonly ConvexShape[] Solids =
        [ConvexShape.Box(new(0, -0.5f, -20), new(60, 1, 90)), ConvexShape.Box(new(0, 2, -3), new(20, 4, 1))];

    static readonly NavMesh Mesh = NavMesh.Bake(Solids);

    protected EnemyYard()
    {
        Array.ForEach(Solids, solid => Blocks.Fixed(solid));
        Navigation.Mesh = Mesh;

        Player = new Entity("Player") { Tag = Tags.Player, Layer = Layers.LocalPlayer, Position = new(0, 0, -60) };
        Player.Add(new CapsuleCollider { Center = new(0, 0.9f, 0), Radius = 0.35f, Height = 1.8f });
        Player.AddChild("Camera", new(0, 1.65f, 0)).Tag = Tags.MainCamera;
        Hits = Player.Add<HitCounter>();

        var nodes = new Entity("PatrolCtrl") { Tag = PatrolNodeCtrl.Tag };
        foreach (var place in HiddenNodes.Concat([new(-8, 0, -30), new(8, 0, -30)]))
            nodes.AddChild("Node", place).Add<PatrolNode>();
        nodes.Add<PatrolNodeCtrl>();
    }

    protected Entity Player { get; }
    protected HitCounter Hits { get; }

    /// <summary>An enemy that has spawned, and is then put at a distance in front of the player.</summary>
    protected T Meet<T>(Template template, float distance) where T : EnemyAI
    {
        var enemy = template.Spawn().Require<T>();
        Run(1.05f);
        enemy.Entity.Position = Player.Position + Vector3.UnitZ * distance;
        enemy.Entity.LookAt(Player.Position);
        return enemy;
    }

    protected sealed class HitCounter : Component
    {
        /// <summary>When each hit came, on the game's clock.</summary>
        public List<double> Times { get; } = [];

        public int Count => Times.Count;

        public void Damage(float amount) => Times.Add(Time.Now);
    }
}
