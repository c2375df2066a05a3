namespace Fennox.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The <see cref="Progress"/> of a scene that is loaded and only waits to be activated.</summary>
    public const float Ready = 0.9f;

    readonly double began = Time.RealNow;

    internal SceneLoad(Scene scene, Task preparation) => (Scene, Preparation) = (scene, preparation);

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    /// <summary>0 to 1. While assets are prepared it creeps toward <see cref="Ready"/>.</summary>
    public float Progress =>
        IsDone ? 1 : Preparation.IsCompleted ? Ready : 0.89f * (1 - MathF.Exp((float)(began - Time.RealNow)));

    internal Scene Scene { get; }
    internal Task Preparation { get; }
}
