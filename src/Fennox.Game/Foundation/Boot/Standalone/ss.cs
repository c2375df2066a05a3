namespace Fennox.Game;

#pragma warning disable CS8981 // Scenes know it by this name.

/// <summary>A flat circle that only the scene inspector draws.</summary>
public sealed class ss : Component
{
    public Entity? m_Transform;
    public float m_Radius = 1;

    /// <summary>The step round the circle, in radians.</summary>
    public float m_Theta = 0.1f;

    public Color m_Color = new(0, 1, 0);

    protected override void OnStart()
    {
        if (m_Transform == null)
            Log.Error("Transform is NULL.");
    }
}
