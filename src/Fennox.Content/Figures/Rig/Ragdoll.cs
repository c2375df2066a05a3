using static Fennox.Content.FigureBone;

namespace Fennox.Content;

/// <summary>
/// Eleven jointed bodies on the skeleton. They are what bullets hit while a figure lives, and what falls when it dies.
/// </summary>
static class Ragdoll
{
    /// <param name="bulk">The thickness of trunk and limbs, 1 for a soldier in his gear.</param>
    /// <returns>The chest's body.</returns>
    public static RigidBody Add(Entity[] bones, float bulk)
    {
        var hips = Body(Hips, 11, new BoxCollider { Center = new(0, 0.04f, 0), Size = new(0.35f * bulk, 0.3f, 0.23f * bulk) });
        var chest = Body(Chest, 14, new BoxCollider { Center = new(0, 0.13f, 0), Size = new(0.39f * bulk, 0.37f, 0.3f * bulk) });
        chest.Entity.Add(new ConeJoint
        {
            Parent = hips,
            ConeAxis = new Vector3(0, 1, 0.18f).Normalized(),
            SwingDegrees = 22,
            TwistDegrees = 30,
        });

        var head = Body(Head, 4, CapsuleCollider.Between(new(0, 0.12f, 0.005f), new(0, 0.175f, 0), 0.12f)).Entity;
        head.Tag = Tags.Head;
        head.Add(new ConeJoint { Parent = chest, SwingDegrees = 42, TwistDegrees = 55 });

        foreach (var side in Skeleton.Sides)
        {
            var arm = Limb(Skeleton.Arm(side), 2.5f, 0.29f, 0.07f);
            arm.Entity.Add(Socket(chest, toward: new(side, -0.35f, 0.4f), swing: 76, twist: 70));
            Limb(Skeleton.Arm(side) + 1, 2, 0.33f, 0.055f).Entity.Add(new HingeJoint
            {
                Parent = arm,
                MinDegrees = -120,
                MaxDegrees = -5,
            });

            var thigh = Limb(Skeleton.Leg(side), 7, 0.4f, 0.097f);
            thigh.Entity.Add(Socket(hips, toward: new(side * 0.5f, -1, 0.42f), swing: 33, twist: 25));
            Limb(Skeleton.Leg(side) + 1, 4, 0.42f, 0.078f).Entity.Add(new HingeJoint
            {
                Parent = thigh,
                MinDegrees = 3,
                MaxDegrees = 95,
            });
        }
        // Whatever is in the hands by now is thrown with them.
        hips.Entity.Parent!.Add(new Topple([.. hips.Entity.AllInSubtree<RigidBody>()]));
        return chest;

        RigidBody Limb(FigureBone bone, float mass, float length, float radius) =>
            Body(bone, mass, CapsuleCollider.Between(Vector3.Zero, new(0, -length, 0), radius * bulk));

        RigidBody Body(FigureBone bone, float mass, Collider shape)
        {
            bones[(int)bone].Add(shape);
            // Joints have no friction, so without more drag a head or an arm would swing on like a pendulum.
            var drag = bone is >= Head and < LeftThigh ? 12 : 2;
            return bones[(int)bone].Add(new RigidBody
            {
                Mass = mass,
                IsKinematic = true,
                CollidesWith = Layers.Solid,
                AngularDrag = drag,
            });
        }
    }

    static ConeJoint Socket(RigidBody parent, Vector3 toward, float swing, float twist) => new()
    {
        Parent = parent,
        Axis = -Vector3.UnitY,
        ConeAxis = toward.Normalized(),
        SwingDegrees = swing,
        TwistDegrees = twist,
    };
}
