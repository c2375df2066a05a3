namespace Fennox.Game;

/// <summary>Numbers an entry of a list of other games. It sits on a label under that entry.</summary>
public sealed class MoreGamesIDValue : Component
{
    public Label? idText;

    public void SettingID()
    {
        var entry = Entity.Parent;
        idText = Entity.Require<Label>();
        idText.Text = $"NO.{(entry?.Parent?.Children.TakeWhile(sibling => sibling != entry).Count() ?? 0) + 1}";
    }

    protected override void OnCreate() => SettingID();
}
