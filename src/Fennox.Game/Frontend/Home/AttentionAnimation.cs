namespace Fennox.Game;

/// <summary>While it is enabled, a badge shows and an icon shakes now and then.</summary>
public sealed class AttentionAnimation : Component
{
    const float Period = 1.6f, ShakeSeconds = 0.6f, ShakeDegrees = 14;

    public required Entity icon, badge;

    protected override void OnEnable() => badge.Show();

    protected override void OnUpdate()
    {
        var time = Maths.Clamp01((float)(Time.RealNow % Period) / ShakeSeconds);
        icon.LocalRotation = Rotations.Euler(0, 0, MathF.Sin(3 * MathF.Tau * time) * (1 - time) * ShakeDegrees);
    }

    protected override void OnDisable()
    {
        badge.Hide();
        icon.LocalRotation = Quaternion.Identity;
    }
}
