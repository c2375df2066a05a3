namespace Fennox.Content;

/// <summary>Shows another entity for as long as a condition holds.</summary>
sealed class ShownWhile(Entity target, Func<bool> condition) : Component
{
    protected override void OnLateUpdate() => target.IsShown = condition();
}
