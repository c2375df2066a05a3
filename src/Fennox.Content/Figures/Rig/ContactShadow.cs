/*
 * Casts a ray down from the hips in each late update, and moves and tilts its own entity to fit
 * the ground that it hits, or hides the disc if there is none in reach.
 */
namespace Fennox.Content;

/// <summary>A soft dark patch on the ground beneath a figure's hips, standing or fallen.</summary>
sealed class ContactShadow(Entity hips) : Component
{
    /// <summary>
    /// The drop counts from the hips, which stand 0.96 up, so it reaches 1.54 below the soles. The
    /// clearance keeps disc and ground from flickering through each other.
    /// </summary>
    const float Radius = 0.62f, Clearance = 0.02f, LongestDrop = 2.5f;

    static readonly Mesh Disc = MakeDisc();
    static readonly Material Shade = new() { Shading = Shading.Unlit, Blend = Blend.Alpha };

    MeshRenderer disc = null!;

    protected override void OnCreate() => disc = Entity.Add(new MeshRenderer { Mesh = Disc, Material = Shade });

    protected override void OnLateUpdate()
    {
        var overGround = Physics.Raycast(hips.Position, -Vector3.UnitY, LongestDrop, Layers.Solid, out var ground);
        if (disc.Enabled != overGround)
            disc.Enabled = overGround;
        if (!overGround)
            return;
        Entity.Position = ground.Point + ground.Normal * Clearance;
        Entity.Rotation = Rotations.FromTo(Vector3.UnitY, ground.Normal);
    }

    static Mesh MakeDisc() => new MeshBuilder { Finish = Fade }
        .Sheet(12, 3, (around, inward) =>
            new Vector3(float.CosPi(2 * around), 0, float.SinPi(2 * around)) * (Radius * (1 - inward)))
        .Build();

    static Vertex Fade(Vertex vertex) => vertex with
    {
        Color = new Color(0.02f, 0.02f, 0.05f, 0.5f * Maths.SmoothStep(Radius, 0, vertex.Position.Length())).Packed,
    };
}
