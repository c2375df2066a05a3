namespace Fennox.Sdk;

public interface IHaptics
{
    void Vibrate();

    void Play(HapticPattern pattern);
}
