/*
 * Holds the sprites and colors that the style operations of MyTextEditorTool copy onto an entity's
 * image, gradient and shadow, so a change here reaches an entity only when it is styled again.
 */
namespace Fennox.Tools;

/// <summary>The presets of <see cref="MyTextEditorTool"/>: A is the theme's slate, B ("special") its amber.</summary>
public sealed class MyGameConfigs
{
    public Sprite blueBtnSprite = Shapes.Plate;
    /// <summary>
    /// Top and bottom become the two ends of a UiGradient, over an image that is itself set to
    /// white.
    /// </summary>
    public Color blueBtnTopColor = Color.Hex(0x4d8fe0), blueBtnBottomColor = Color.Hex(0x2a5aa8);
    public Color blueBtnShadowColor = Color.Hex(0x16305c);
    public Sprite titleSprite = Shapes.Slant;
    public Color titleBgColor = Theme.Steel, titleBgShadowColor = Theme.Ink;
    public Sprite panelSprite = Shapes.Panel;
    /// <summary>
    /// The dark panel differs in its color alone; sprite and shadow are shared with the light one.
    /// </summary>
    public Color panelColor = Theme.Steel, panelColorDark = Theme.Night, panelShadowColor = Color.Black with { A = 0.5f };

    public Sprite blueBtnSprite_Special = Shapes.Plate;
    public Color blueBtnTopColor_Special = Theme.Amber, blueBtnBottomColor_Special = Theme.DeepAmber;
    public Color blueBtnShadowColor_Special = Color.Hex(0x7a4306);
    public Sprite titleSprite_Special = Shapes.Slant;
    public Color titleBgColor_Special = Theme.DeepAmber, titleBgShadowColor_Special = Color.Hex(0x7a4306);
    public Sprite panelSprite_Special = Shapes.Rounded;
    public Color panelColor_Special = Color.Hex(0x8a5a1c), panelColorDark_Special = Color.Hex(0x3a2110);
    public Color panelShadowColor_Special = Color.Black with { A = 0.5f };

    public Color iconOutlineColor = Color.Black, iconShadowColor = Color.Black;
}
