namespace Fennox.Content;

/// <summary>Names the first and the last level of the page in its entity's label.</summary>
sealed class LevelRange(Label first, Label last) : Component
{
    string? from;

    protected override void OnLateUpdate()
    {
        if (first.Text != from)
            Entity.Require<Label>().Text = $"{from = first.Text} – {last.Text}";
    }
}
