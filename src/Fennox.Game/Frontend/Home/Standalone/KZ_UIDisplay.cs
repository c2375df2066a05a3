namespace Fennox.Game;

/// <summary>Swaps one set of the older menus' pages for another, and ends a pause.</summary>
public sealed class KZ_UIDisplay : Component
{
    public Entity[] hide = [], show = [];

    public void UIHideAndShow()
    {
        MyUtility.SetDeActive(hide);
        MyUtility.SetActive(show);
        KitTime.IsPaused = false;
    }
}
