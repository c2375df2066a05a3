namespace Fennox.Game;

/// <summary>Tells in the log whether the terms are Chinese.</summary>
public sealed class TestText : Component
{
    public void Test()
    {
        Log.Info("test");
        if (Terms.Language != MyBoldStyleText.Chinese)
            return;
        Log.Info("中文");
        Entity.Require<Label>().Bold = true;
    }
}
