namespace Fennox.Game;

/// <summary>The messages that shots and blasts send. None of them needs a receiver.</summary>
public static class DamageMessages
{
    public const string Damage = "Damage", HeadShot = "HeadShot", AddBodyForce = "AddBodyForce";

    /// <summary>What a hit on a collider tagged <see cref="Tags.Head"/> does.</summary>
    public const int HeadShotDamage = 1000;
}
