namespace Fennox.Game;

/// <summary>A loading label that a control of the scene switches on.</summary>
public sealed class LoadingText : Component
{
    public void OnShowLoading() => Entity.Show();
}
