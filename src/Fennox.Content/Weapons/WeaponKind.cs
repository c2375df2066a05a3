/*
 * Names the weapons in WeaponTable.All's order, by which WeaponIcons finds pictures.
 */
namespace Fennox.Content;

public enum WeaponKind { Pistol, Rifle, Carbine, Shotgun, Minigun, Launcher, Sniper, Grenade }
