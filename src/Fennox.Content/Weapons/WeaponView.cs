namespace Fennox.Content;

/// <summary>A weapon in the player's hands. The clips' events go to the components on <see cref="Root"/>.</summary>
public sealed record WeaponView(Entity Root, Animator Animator, Entity Muzzle);
