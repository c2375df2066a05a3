namespace Fennox.Game;

/// <summary>A level slot of the older menus. <see cref="HomeUI"/> has taken over its work.</summary>
public sealed class KZ_LevelButton : Component
{
    public AudioClip? selectedSound, warningSound;

    public void ChangeLevelIndex() { }
}
