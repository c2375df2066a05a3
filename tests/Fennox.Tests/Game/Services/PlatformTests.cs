/*
 * Checks which platform services the game calls inside and outside China, using a spy that notes
 * each call in order. The constructor hands the spy to Arrange, so it is in place before the
 * services start. Calls keeps growing over the launches of a test, and one expected list can cover
 * two of them.
 */
namespace Fennox.Tests;

public sealed class PlatformTests : ServiceTest
{
    readonly SpyPlatform platform = new();

    public PlatformTests() => Arrange = world => world.Provide<IGamePlatform>(platform);

    [Theory]
    [InlineData("zh-CN", "US")]
    [InlineData("zh-CN", "cn")]
    [InlineData("zh-TW", "TW")]
    public void OutsideChinaOnlyTheStorePageWorks(string language, string region)
    {
        // A Chinese language does not count without the region, and "cn" in small letters is not
        // taken for "CN".
        Host = Host with { Culture = new(language), Region = region };
        Launch();
        VQ_SocialServices.instance!.DoReviewAction();
        Assert.Equal(["update page"], platform.Calls);
        Assert.False(Prefs.Has("id") || Prefs.Has("PlayerIdentify"));
    }

    [Fact]
    public void InChinaTheInstallKeepsItsIdentityAndEachNewAccountGetsTheNextNumber()
    {
        Host = Host with { Culture = new("en-US"), Region = "CN" };
        Launch();
        // The install's GUID stays, while the number is stored and goes up: from 41, the calls
        // carry 41, 41 and 42, and the next launch 43.
        var (install, id) = (Guid.ParseExact(Prefs.Get("PlayerIdentify", ""), "D"), Prefs.Get("id", -1));
        Assert.InRange(id, 0, 998);
        foreach (var code in (int[])[9002, 1000, 500, 1001])
            platform.Notify!(code, "");
        Launch();

        Assert.Equal(
        [
            "sign-in", "guard", $"{install}{id}", "updates",
            $"{install}{id}", $"{install}{id + 1}", "end",
            "sign-in", "guard", $"{install}{id + 2}", "updates",
        ], platform.Calls);
    }

    sealed class SpyPlatform : IGamePlatform
    {
        public List<string> Calls { get; } = [];

        public Action<int, string>? Notify { get; private set; }

        public void StartPlayTimeGuard(string gameId, bool showsSwitchAccount, Action<int, string> notify)
        {
            Calls.Add("guard");
            // Kept so that the test can send the notifications itself. Notify is null until the
            // guard has been started.
            Notify = notify;
        }

        public void StartSignIn(string clientId) => Calls.Add("sign-in");
        public void BeginTracking(string userId, bool isPlatformAccount) => Calls.Add(userId);
        public void EndTracking() => Calls.Add("end");
        public void StartUpdates(string clientId, string clientToken) => Calls.Add("updates");
        public void OpenUpdatePage(Action cancelled) => Calls.Add("update page");
        public void OpenReviewPage(string storeId, Action<bool> opened) => Calls.Add("review page");
    }
}
