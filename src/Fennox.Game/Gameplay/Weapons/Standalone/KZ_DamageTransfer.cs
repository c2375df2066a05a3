namespace Fennox.Game;

/// <summary>Lets a collider on a separate object pass its hits to the object that handles damage.</summary>
public sealed class KZ_DamageTransfer : Component
{
    public Entity? TargetObject;

    public void Damage(float amount) => Relay(DamageMessages.Damage, amount);

    public void HeadShot(float amount) => Relay(DamageMessages.HeadShot, amount);

    void Relay(string message, float amount)
    {
        if (!Enabled)
            return;
        if (TargetObject.OrNull() is { } target)
            target.Send(message, amount);
        else
            Log.Error("There is no TargeObject!");
    }
}
