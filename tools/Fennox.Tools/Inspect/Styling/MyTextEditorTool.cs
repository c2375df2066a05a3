/*
 * Offers a menu of operations on the entity that carries the tool, listed by reflection and so
 * open to extension by adding a method. Those on all texts go through OnAll and most on the
 * entity's own through OnOwn, which apply a change to plain labels and log the outcome. RichLabels
 * are passed over until they have been converted, and some operations end by removing the tool
 * itself.
 */
using System.Reflection;

namespace Fennox.Tools;

/// <summary>A designer's tool that restyles its entity. Its operations are its public methods without parameters.</summary>
public sealed partial class MyTextEditorTool : Component
{
    const string HouseFontPath = "Fonts/PelkFont";

    public Font? textFont;
    public string fontPath = HouseFontPath;
    public Color defaultTextColor = Color.White;
    public bool changeTextColor = true;

    /// <summary>
    /// Any new public instance method without parameters appears here under its own name. Static
    /// ones and those taking a label, such as SetTextFont, stay out, as do those inherited from
    /// Component.
    /// </summary>
    public static IEnumerable<string> Operations => typeof(MyTextEditorTool)
        .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        .Where(method => method.GetParameters() is [])
        .Select(method => method.Name);

    /// <summary>
    /// Looked up afresh at each use, so labels converted a moment ago are included.
    /// </summary>
    Label[] ChildTexts => [.. Entity.AllInSubtree<Label>().Where(label => label is not RichLabel)];

    Label? OwnText => Entity.Get<Label>() is { } label and not RichLabel ? label : null;

    public void ResetAllTextShow()
    {
        foreach (var text in ChildTexts)
        {
            // Without a font it leaves before the removals below, and the tool stays on the
            // entity.
            if (ToolFont() is not { } font)
                return;
            (text.Font, text.Bold, text.Italic) = (font, true, false);
        }
        foreach (var style in Entity.AllInSubtree<MyBoldStyleText>().ToArray())
            style.Remove();
        Remove();
    }

    public void SetCurrentTextBoldStyle() => OnOwn(text => Ensure<MyBoldStyleText>(), "完成设置当前Text粗体显示");

    public void OneKeyChangeAllChildrenTextFont()
    {
        // Converting comes first, because the resizing sees only plain labels and would miss the
        // rich ones.
        ChangeAllChildrenTMP2Text();
        ChangeAllChildrenTextSize();
        Remove();
        Log.Info("完成替换所有子TMP为Text");
    }

    public void OneKeyChangeCurTextFont()
    {
        ChangeCurrentTMP2Text();
        ChangeCurrentTextSize();
        Remove();
        Log.Info("完成替换当前TMP为Text");
    }

    /// <summary>
    /// Works on a copied array, since each conversion removes one label from the subtree and adds
    /// another.
    /// </summary>
    public void ChangeAllChildrenTMP2Text() => Array.ForEach([.. Entity.AllInSubtree<RichLabel>()], ChangeTMP2Text);

    public void ChangeCurrentTMP2Text() => ChangeTMP2Text(Entity.Get<RichLabel>());

    public void ChangeAllChildrenTextSize() => OnAll(ChangeTextSize, "完成优化所有子物体Text清晰度");

    public void ChangeCurrentTextSize() => OnOwn(ChangeTextSize, "完成优化当前Text清晰度");

    public void AddAllChildrenTextEffect() => OnAll(AddTextEffect, "完成添加所有子物体Text轮廓阴影");

    /// <summary>
    /// Skips OnOwn, so nothing is logged here, whether or not there is a label.
    /// </summary>
    public void AddCurrentTextEffect() => AddTextEffect(OwnText);

    public void ResetAllChildrenTextContent() => OnAll(ResetTextContent, "完成重置所有子物体Text内容");

    public void ResetCurrentTextContent() => OnOwn(ResetTextContent, "完成重置当前Text内容");

    public void SetAllChildrenTextColor() => OnAll(SetTextColor, "完成设置所有子物体Text颜色");

    public void SetCurrentTextColor() => OnOwn(SetTextColor, "完成设置当前Text颜色");

    public void SetAllChildrenTextFont() => OnAll(SetTextFont, "完成设置所有子物体Text字体");

    public void SetCurrentTextFont() => OnOwn(SetTextFont, "完成设置当前Text字体");

    public void RemoveSelf() => Remove();

    public void RemoveSelfA() => Remove();

    // The two separators of the menu.
    public void Line() { }

    public void Line2() { }

    void OnAll(Action<Label> change, string done)
    {
        Array.ForEach(ChildTexts, change);
        Log.Info(done);
    }

    void OnOwn(Action<Label> change, string done)
    {
        if (OwnText != null)
            change(OwnText);
        Log.Info(OwnText == null ? "当前物体没有Text组件" : done);
    }

    /// <summary>
    /// Gives the component already there, or adds one, so repeated operations don't pile up copies.
    /// </summary>
    T Ensure<T>() where T : Component, new() => Entity.Get<T>() ?? Entity.Add<T>();
}
