namespace Fennox.Game;

/// <summary>Keeps a full-screen panel clear of a notch. It fits when it starts and when the device is turned.</summary>
public abstract class SafeAreaPanel : Component
{
    ScreenOrientation curOrientation;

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
            Entity.Ui.Place = Anchored(Entity.Ui.Place, curOrientation) with { Offset = Vector2.Zero, Size = Vector2.Zero };
    }
}
