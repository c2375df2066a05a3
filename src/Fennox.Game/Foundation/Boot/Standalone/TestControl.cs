namespace Fennox.Game;

/// <summary>Sliders for trying out how the look is smoothed.</summary>
public sealed class TestControl : Component
{
    const float MostSteps = 20;

    public required Slider smoothStepSlider, smoothWeightSlider, smoothValueSlider;
    public required Label smoothSetpText, smoothWeightText, smoothValueText;
    public required LookSmoothing touchTrackPad;

    public void updateSmoothValue()
    {
        touchTrackPad.TouchSmoothing = smoothValueSlider.Value;
        touchTrackPad.Steps = (int)(smoothStepSlider.Value * MostSteps);
        touchTrackPad.Weight = smoothWeightSlider.Value;
        ShowValues();
    }

    protected override void OnStart()
    {
        // All three are read before any is set, since a slider that is bound to updateSmoothValue writes all three back.
        (smoothValueSlider.Value, smoothStepSlider.Value, smoothWeightSlider.Value) =
            (touchTrackPad.TouchSmoothing, touchTrackPad.Steps / MostSteps, touchTrackPad.Weight);
        ShowValues();
    }

    void ShowValues() => (smoothValueText.Text, smoothSetpText.Text, smoothWeightText.Text) =
        ($"{touchTrackPad.TouchSmoothing}", $"{touchTrackPad.Steps}", $"{touchTrackPad.Weight}");
}
