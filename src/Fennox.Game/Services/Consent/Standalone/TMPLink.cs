namespace VQ_SDK;

/// <summary>Rich text whose links open in the browser.</summary>
public sealed class TMPLink : MyTool.Tools.HyperlinkText
{
    protected override void Follow(string address) => Browser.Open(address);
}
