namespace Fennox.Tools;

public sealed partial class Bot
{
    /// <summary>
    /// It closes in on anything further away than the first, and may back off from anything nearer than the second.
    /// </summary>
    const float FightingRange = 20, TooNear = 6;

    readonly List<Vector3> path = [];
    double plansAgainAt, dodgesAgainAt, movedAt;
    Vector3 lastPlace;
    int sidestep, backstep;

    Vector3 Feet => player.Entity.Position;

    Vector3 WayTo(EnemyAI enemy)
    {
        if (Time.Now >= plansAgainAt)
        {
            plansAgainAt = Time.Now + 0.5f;
            Navigation.FindPath(Feet, enemy.Entity.Position, path);
        }
        while (path.Count > 0 && (path[0] - Feet).Flat().Length() < 0.3f)
            path.RemoveAt(0);
        return path.Count > 0 ? (path[0] - Feet).Flat() : Vector3.Zero;
    }

    /// <summary>Busy with its aim, it thinks of its feet only about once a second.</summary>
    Vector3 Dodge(EnemyAI enemy)
    {
        var toEnemy = (enemy.Entity.Position - Feet).Flat();
        if (toEnemy.Length() > FightingRange)
            return WayTo(enemy);
        if (Time.Now >= dodgesAgainAt)
        {
            dodgesAgainAt = Time.Now + random.Range(0.6f, 1.4f);
            (sidestep, backstep) = (random.Int(-1, 2), toEnemy.Length() < TooNear ? random.Int(0, 2) : 0);
        }
        return Vector3.Cross(Vector3.UnitY, toEnemy) * sidestep - toEnemy * backstep;
    }

    /// <summary>
    /// Holds the keys that come nearest to a direction of the world, and jumps aside when something is in the way.
    /// </summary>
    void Walk(Vector3 way, bool hurries)
    {
        if (way == Vector3.Zero || Vector3.Distance(Feet.Flat(), lastPlace) > 0.5f)
            (lastPlace, movedAt) = (Feet.Flat(), Time.Now);
        var held = (float)(Time.Now - movedAt);
        var swerve = held < 0.7f ? 0 : held % 2 < 1 ? 70 : -70;
        var local = Rotations.Euler(0, swerve - player.Camera.Look.Y, 0).Rotate(way.Normalized());

        const float Diagonal = 0.38f;
        Input.Set(Key.W, local.Z > Diagonal);
        Input.Set(Key.S, local.Z < -Diagonal);
        Input.Set(Key.D, local.X > Diagonal);
        Input.Set(Key.A, local.X < -Diagonal);
        Input.Set(Key.Shift, hurries && way.Length() > 2);
        Input.Set(Key.Space, held > 1.5f);
    }
}
