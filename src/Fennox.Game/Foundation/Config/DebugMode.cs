namespace VQ_Utility;

/// <summary>Sets the debug switches of <see cref="GameConfig"/>.</summary>
public sealed class DebugMode : Component
{
    public bool debugMode = true;
    public bool useTestId = true;

    protected override void OnCreate() => (GameConfig.DebugMode, GameConfig.UseTestId) = (debugMode, useTestId);
}
