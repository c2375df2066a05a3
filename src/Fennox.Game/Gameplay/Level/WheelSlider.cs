namespace Fennox.Game;

/// <summary>Lets the mouse wheel move the slider on its entity, whenever a finger could.</summary>
public sealed class WheelSlider : Component
{
    public required float PerNotch { get; init; }

    protected override void OnUpdate()
    {
        if (Input.Wheel != 0 && Entity.Require<Slider>() is { CanBePressed: true } slider)
            slider.Value += Input.Wheel * PerNotch;
    }
}
