namespace Fennox.Engine;

/// <summary>For a component beside a trigger, or beside a moving collider that may enter one.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);
}
