namespace Fennox.Engine;

/// <summary>For a component beside a <see cref="RigidBody"/>.</summary>
public interface IContactListener
{
    /// <param name="jolt">By how much the knock changed the body's velocity, in metres a second.</param>
    void OnContact(float jolt);
}
