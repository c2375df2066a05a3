namespace Fennox.Content;

/// <summary>Turns its entity slowly to and fro about the vertical, from the pose that it was built in.</summary>
sealed class Sway(float degrees, float period) : Component
{
    Quaternion rest;
    float age;

    protected override void OnCreate() => rest = Entity.LocalRotation;

    protected override void OnUpdate()
    {
        age += Time.Delta;
        Entity.LocalRotation = Rotations.Euler(0, degrees * MathF.Sin(age * MathF.Tau / period), 0) * rest;
    }
}
