/*
 * Builds an enemy's overhead marks as boxes under his root and returns them, so that the caller
 * can hand them to the AI. Both pass through Float, which hides them and ties them to a bone.
 */
namespace Fennox.Content;

/// <summary>What floats over an enemy: his health and level once he is hurt, and a skull once he is dead.</summary>
static class EnemyMarks
{
    public static (Slider Bar, Label Level) AddHealthBar(Entity root, Entity head)
    {
        var bar = root.Bar("HealthBar", Place.Center(0, 0, 150, 24), Theme.Danger);
        bar.Entity.Box("Edge", Place.Inset(-2), Color.White with { A = 0.8f }, Shapes.Outline);
        var badge = bar.Entity.Box("Level", Place.Left(-58, 0, 52, 42), Theme.Ink with { A = 0.8f });
        var level = badge.Entity.Text("", Place.Inset(3, 0, 3, 0), TextLook.Number.Sized(34).In(Theme.Amber));
        Float(bar.Entity, head, height: 0.36f);
        return (bar, level);
    }

    public static Entity AddDeathMark(Entity root, Entity body)
    {
        var mark = root.Box("DeathMark", Place.Center(0, 0, 68, 68), Theme.Ink with { A = 0.7f }, Shapes.Disc).Entity;
        mark.Icon(Icons.Skull, Place.Inset(11));
        Float(mark, body, height: 0.85f);
        return mark;
    }

    static void Float(Entity mark, Entity anchor, float height)
    {
        mark.Hide();
        mark.Add<WorldCanvas>();
        // From then on the late update sets place and scale. At 5 metres a unit is 4 millimetres,
        // so the bar's 150 units span 0.6 metres.
        mark.Add(new FloatingMark(anchor, height));
    }
}
