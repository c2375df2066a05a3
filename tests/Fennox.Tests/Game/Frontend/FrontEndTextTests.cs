/*
 * Looks for text that can't be shown properly: labels without a translation, missing glyphs and
 * text cut off for lack of room. Each scene is loaded, all its entities are shown, and its labels
 * are checked in each language. Faults are gathered in a list, so one run reports them together.
 */
namespace Fennox.Tests;

public class FrontEndTextTests() : FrontEndTest(new GameLaunch())
{
    /// <summary>
    /// Messages that take turns in a single label, so a look at the scene alone would not meet
    /// them.
    /// </summary>
    static readonly string[] Tips =
    [
        "Home.InTrialTips", "Home.InTrialNow", "Home.MuchAmmo", "GetFreeCoins", "GetTrailWeapon", "GetFreeBullet",
        "Pelk.VideoNotReady", "Pelk.NotEnoughCoins", "Pelk.NotEnoughDiamonds",
    ];

    [Theory]
    [InlineData(ConstData.Boot)]
    [InlineData(ConstData.HomeMap)]
    [InlineData(ConstData.HomeInstant)]
    [InlineData(ConstData.GameLoading)]
    public void NoLabelLacksItsKeyOrAGlyphOrRoomInAnyLanguage(string scene)
    {
        // A balance of seven digits makes the coin labels wide.
        GameData.AddMoney(9_999_999);
        // The plain launch already stands in Boot, so only the others are loaded.
        if (scene != ConstData.Boot)
            Scenes.Load(scene);
        Step(2);
        if (scene == ConstData.HomeMap)
            OpenShopAt(GameData.WeaponView.W04RemingtonM870);
        // Reveals hidden panels too, since their labels need checking as well.
        foreach (var entity in Entity.All().ToArray())
            entity.Show();

        List<string> faults =
            [.. World.Live<LocalizedLabel>().Where(text => !Sheets.Has(text.Key)).Select(text => text.Key)];
        foreach (var language in Enum.GetValues<MyLanguage.Languages>())
        {
            MyLanguage.instance!.Use(language);
            World.Live<Label>().ForEach(Check);
            if (scene == ConstData.HomeMap)
            {
                Try(Home.myTipsUI.tipsText, Tips);
                Try(Home.myTimeRewards.claimTimeRewardsText, "Home.Claim", "Home.Close");
            }
        }
        Assert.Empty(faults);

        void Try(Label label, params string[] keys)
        {
            Assert.All(keys, key => Assert.True(Sheets.Has(key), key));
            foreach (var key in keys)
            {
                label.Text = Sheets[key];
                Check(label);
            }
        }

        void Check(Label label)
        {
            if (label.IsCutOff || label.HasMissingGlyph)
                faults.Add($"{Sheets.Language}: \"{label.Text}\" in {label.Entity.Path}");
        }
    }
}
