namespace Fennox.Content;

/// <summary>What the rules need of an enemy's figure.</summary>
/// <param name="Model">Carries the animator, so the clips' events go to its components.</param>
/// <param name="Eye">Follows the head.</param>
/// <param name="Spine">The body that a blast pushes.</param>
public record FigureParts(Entity Model, Entity Eye, RigidBody Spine)
{
    /// <summary>
    /// Makes a skinned skeleton an enemy's: hit shapes and ragdoll, shadow, and last the animator, which poses it.
    /// </summary>
    internal static FigureParts Finish(Entity model, Entity[] bones, float bulk, AnimationGraph graph)
    {
        var spine = Ragdoll.Add(bones, bulk);
        model.AddChild("Shadow").Add(new ContactShadow(bones[(int)FigureBone.Hips]));
        model.Add(new OutOfStep(model.Add(new Animator(graph))));
        return new(model, bones[(int)FigureBone.Head].AddChild("Eye", new(0, 0.15f, 0.05f)), spine);
    }
}
