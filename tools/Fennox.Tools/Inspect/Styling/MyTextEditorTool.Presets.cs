/*
 * Restyles the tool's own entity through its Image, UiGradient and UiShadow components. The A and
 * B operations pass presets to StylePanel, StyleButton or Style, and the first two end in Style as
 * well. Style reuses a shadow that is there, while the plain Add operations put on one more at
 * each call and their Remove partners take off the last.
 */
namespace Fennox.Tools;

// The operations on images and effects.
public sealed partial class MyTextEditorTool
{
    static readonly MyGameConfigs Presets = new();

    public void SetPanelStyleA() => StylePanel(Presets.panelSprite, Presets.panelColor, Presets.panelShadowColor);

    public void SetPanelStyleADark() => StylePanel(Presets.panelSprite, Presets.panelColorDark, Presets.panelShadowColor);

    public void SetTitleBgStyleA() => Style(Presets.titleSprite, Presets.titleBgColor, Presets.titleBgShadowColor);

    public void AddButtonTypeA() =>
        StyleButton(Presets.blueBtnSprite, Presets.blueBtnTopColor, Presets.blueBtnBottomColor, Presets.blueBtnShadowColor);

    public void SetPanelStyleB() =>
        StylePanel(Presets.panelSprite_Special, Presets.panelColor_Special, Presets.panelShadowColor_Special);

    public void SetPanelStyleBDark() =>
        StylePanel(Presets.panelSprite_Special, Presets.panelColorDark_Special, Presets.panelShadowColor_Special);

    public void SetTitleBgStyleB() =>
        Style(Presets.titleSprite_Special, Presets.titleBgColor_Special, Presets.titleBgShadowColor_Special);

    public void AddButtonTypeB() => StyleButton(Presets.blueBtnSprite_Special,
        Presets.blueBtnTopColor_Special, Presets.blueBtnBottomColor_Special, Presets.blueBtnShadowColor_Special);

    public void AddIconType()
    {
        // An icon needs an image; without one nothing is added.
        if (Entity.Get<Image>() != null)
            AddOutlineAndShadow(Entity, drop: 7);
    }

    public void AddUIEffect() => Entity.Add<UiEffect>();

    public void RemoveUIEffect() => Entity.Components.OfType<UiEffect>().LastOrDefault()?.Remove();

    public void AddUIShadow() => Entity.Add<UiShadow>();

    public void RemoveUIShadow() => RemoveLastShadow(outline: false);

    public void AddOutline() => Entity.Add(new UiShadow { IsOutline = true, Distance = Vector2.One });

    public void RemoveUIOutline() => RemoveLastShadow(outline: true);

    static void AddOutlineAndShadow(Entity entity, float drop)
    {
        // Old outlines and shadows go first, so a second run does not stack them. The array is a
        // copy, since removing changes the list being walked.
        foreach (var old in entity.Components.OfType<UiShadow>().ToArray())
            old.Remove();
        entity.Add(new UiShadow { IsOutline = true, Distance = Vector2.One, Color = Color.Black });
        entity.Add(new UiShadow { Distance = new(0, -drop), Color = Color.Black });
    }

    /// <summary>
    /// Outlines and drop shadows are the same component, so the flag decides which kind loses its
    /// last one.
    /// </summary>
    void RemoveLastShadow(bool outline) =>
        Entity.Components.OfType<UiShadow>().LastOrDefault(effect => effect.IsOutline == outline)?.Remove();

    void StylePanel(Sprite sprite, Color color, Color shadowColor) => Style(sprite, color, shadowColor, shadowToTheRight: 5);

    void StyleButton(Sprite sprite, Color top, Color bottom, Color shadowColor)
    {
        // Checked before Ensure, so an entity that is no button is not left with a stray gradient.
        if (Entity.Get<Button>() == null || Entity.Get<Image>() == null)
            return;
        var gradient = Ensure<UiGradient>();
        (gradient.From, gradient.To) = (top, bottom);
        // White leaves the coloring to the gradient.
        Style(sprite, Color.White, shadowColor);
    }

    void Style(Sprite sprite, Color color, Color shadowColor, float shadowToTheRight = 0)
    {
        if (Entity.Get<Image>() is not { } image)
            return;
        (image.Sprite, image.Color) = (sprite, color);
        // The shadow found may be an outline, and so the flag is set too: it becomes a drop
        // shadow, 5 down, and for panels also 5 to the right.
        var shadow = Ensure<UiShadow>();
        (shadow.IsOutline, shadow.Distance, shadow.Color) = (false, new(shadowToTheRight, -5), shadowColor);
    }
}
