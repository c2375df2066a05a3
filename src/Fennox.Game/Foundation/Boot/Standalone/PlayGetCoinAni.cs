/*
 * Plays "Button" on the Animator that OnStart finds on the same entity.
 */
namespace Fennox.Game;

public sealed class PlayGetCoinAni : Component
{
    public Animator? myAnimation;

    public void OnPlayGetCoinAni() => myAnimation?.Play("Button");

    protected override void OnStart() => myAnimation = Entity.Get<Animator>();
}
