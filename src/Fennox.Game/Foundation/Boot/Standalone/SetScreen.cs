namespace Fennox.Game;

/// <summary>Lowers the resolution of a large screen to that of a 960 × 640 design.</summary>
public sealed class SetScreen : Component
{
    const int DesignWidth = 960, DesignHeight = 640;

    public Entity? UICamera, PanelRoot;
    public int scaleWidth, scaleHeight;

    protected override void OnCreate()
    {
        UICamera = Entity.WithTag("UI");
        PanelRoot = UICamera?.Find(nameof(PanelRoot));
    }

    protected override void OnStart()
    {
        PanelRoot?.Hide();
        Fit();
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
            Fit();
    }

    void Fit()
    {
        if (scaleWidth == 0 && scaleHeight == 0)
        {
            var width = Math.Max(DesignWidth, DesignHeight * Screen.Width / Screen.Height);
            var height = Math.Max(DesignHeight, DesignWidth * Screen.Height / Screen.Width);
            if (width < Screen.Width)
                (scaleWidth, scaleHeight) = (width, height);
        }
        if (scaleWidth > 0 && scaleHeight > 0)
        {
            scaleWidth ^= 1; // A display ignores a request for the resolution that it believes it has.
            Screen.WantedResolution = (scaleWidth, scaleHeight);
        }
        CallAfter(nameof(OnShowUI), 0.5f);
    }

    void OnShowUI() => PanelRoot?.Show();
}
