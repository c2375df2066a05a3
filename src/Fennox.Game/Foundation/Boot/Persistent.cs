namespace Fennox.Game;

/// <summary>A component whose first copy is the one that counts, and survives scene loads with its entity.</summary>
public abstract class Persistent<TSelf> : Component where TSelf : Persistent<TSelf>
{
    protected static TSelf? First { get => field.OrNull(); private set; }

    /// <summary>Whether a later copy destroys its entity, or merely stays unregistered.</summary>
    protected virtual bool RemovesLaterCopies => false;

    protected override void OnCreate()
    {
        First ??= (TSelf)this;
        if (First == this)
            Entity.KeepAcrossScenes();
        else if (RemovesLaterCopies)
            Entity.Destroy();
    }
}
