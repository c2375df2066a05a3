namespace Fennox.Game;

/// <summary>The twin of <see cref="GameLoading"/> for a home screen that leaves its banner up.</summary>
public sealed class LoadingGame : GameLoading
{
    protected override void OnStart()
    {
        base.OnStart();
        VQ_AdServices.instance!.HideHomBnrAd();
    }
}
