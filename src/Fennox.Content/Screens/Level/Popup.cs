namespace Fennox.Content;

/// <summary>Stamps its entity onto the screen each time that it is shown, then fades and hides it.</summary>
sealed class Popup(CanvasGroup group) : Component
{
    const float StampSeconds = 0.14f, FadeFrom = 1, Life = 1.3f;

    float age;

    protected override void OnEnable() => age = 0;

    protected override void OnLateUpdate()
    {
        age += Time.Delta;
        var arrived = Maths.SmoothStep(0, StampSeconds, age);
        Entity.LocalScale = new(float.Lerp(1.8f, 1, arrived));
        group.Alpha = arrived - Maths.Fraction(FadeFrom, Life, age);
        if (age >= Life)
            Entity.Hide();
    }
}
