namespace Fennox.Game;

/// <summary>Answers the gyroscope button, which has no effect.</summary>
public sealed class KZ_TuoLuoControl : Component
{
    public void OnRotateTuoLuo() { }
}
