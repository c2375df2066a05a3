namespace Fennox.Content;

/// <summary>Keeps a piece of a screen up to date, late in each frame.</summary>
sealed class Watch(Action refresh) : Component
{
    protected override void OnLateUpdate() => refresh();
}
