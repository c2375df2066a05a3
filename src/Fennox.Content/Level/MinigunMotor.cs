namespace Fennox.Content;

/// <summary>
/// The minigun's motor, heard apart from its shots: it spins up at the first shot of a burst and coasts down after the
/// last. Its firing animation calls both, the second a moment after each shot, so the next shot of a burst restarts the
/// animation before it comes.
/// </summary>
sealed class MinigunMotor : Component
{
    public required AudioClip SpinUp { get; init; }
    public required AudioClip SpinDown { get; init; }

    public bool IsSpinning { get; private set; }

    public void Spin()
    {
        if (!IsSpinning)
            MySound.Play2DSound(SpinUp, MySound.SoundVolume);
        IsSpinning = true;
    }

    public void Coast()
    {
        if (IsSpinning)
            MySound.Play2DSound(SpinDown, MySound.SoundVolume);
        IsSpinning = false;
    }

    protected override void OnDisable() => IsSpinning = false;
}
