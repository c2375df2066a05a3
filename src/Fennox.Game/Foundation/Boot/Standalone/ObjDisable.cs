namespace Fennox.Game;

/// <summary>Lets a button or a clip's event hide this entity.</summary>
public sealed class ObjDisable : Component
{
    public void DisableObj() => Entity.Hide();
}
