namespace Fennox.Game;

/// <summary>Keeps a full-screen panel clear of a notch. It fits when it starts and when the device is turned.</summary>
public abstract class SafeAreaPanel : Component
{
    ScreenOrientation curOrientation;

    UiRect rectTransform => Entity.Ui;

    protected abstract bool IsNotchScreen();

    protected abstract Place Anchored(Place place, ScreenOrientation orientation);

    protected override void OnStart() => FitNotchScreen();

    protected override void OnUpdate()
    {
        if (Service<IDevice>().Orientation != curOrientation)
            FitNotchScreen();
    }

    void FitNotchScreen()
    {
        curOrientation = Service<IDevice>().Orientation;
        if (curOrientation != ScreenOrientation.PortraitUpsideDown && IsNotchScreen())
            rectTransform.Place = Anchored(rectTransform.Place, curOrientation) with { Offset = default, Size = default };
    }
}
