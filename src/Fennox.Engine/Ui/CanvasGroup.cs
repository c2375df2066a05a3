namespace Fennox.Engine;

/// <summary>Fades, locks or lets the pointer through all that is on and under its entity.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;
}
