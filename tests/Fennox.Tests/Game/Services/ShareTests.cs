/*
 * Drives sharing and link opening in a launched game, then checks the clipboard, the log and the
 * addresses handed to the desktop. Host and Settings are changed before Launch, and clicks come
 * after it, by entity name. A share stays open until its sheet is closed, so tests that look at
 * the end of one close it first.
 */
namespace Fennox.Tests;

public sealed class ShareTests : ServiceTest
{
    /// <summary>
    /// A culture without a text of its own, here ja-JP, gets the English one.
    /// </summary>
    [Theory]
    [InlineData("zh-TW", "推荐你玩一下这款游戏！。")]
    [InlineData("ja-JP", "Hello，this game is fun!")]
    public void TheSheetCopiesTheTextAndTheStoreAddress(string culture, string text)
    {
        Host = Host with { Culture = new(culture) };
        Settings = settings => settings with { DebugLog = true };
        Launch();
        VQ_SocialServices.instance!.ShareGame();
        Click("Share.Copy");
        Click("Service.Close");
        Assert.Equal($"{text}\n{GameConfig.StoreUrl()}", Desktop.Copied);
        Assert.EndsWith("Share Sheet was closed. Result code: Shared", Logged[^1].Message);
        Assert.Empty(World.Live<Canvas>());
    }

    [Fact]
    public void TheOlderComponentSharesItsOwnText()
    {
        Launch();
        var share = new Entity("Button").Add<Share>();
        Step();
        share.Entity.Send("OnClick");
        Click("Share.Copy");
        Assert.EndsWith($"URL：{MyGameConfig.StoreURL}", Desktop.Copied);
    }

    [Fact]
    public void OneScreenshotIsSharedAtATimeAtTwiceTheResolution()
    {
        Launch();
        var shots = 0;
        // Each capture is one pixel taller than the last: the first is 1440 high, a second would
        // be 1441. The size check below therefore also tells which shot was saved.
        Screen.Capture = scale => new Texture(Screen.Width * scale, Screen.Height * scale + shots++);
        var share = new Entity("Button").Add<KZ_Share>();
        share.ShareBtnPress();
        share.ShareBtnPress();
        Run(0.4f);
        WaitFor(() => Entity.Named("ShareSheet") != null);
        Assert.Equal(new Vector2(2560, 1440), Texture.Decode(File.ReadAllBytes(InDataFolder("screenshot.png")))?.Size);

        // Coming back to the game does not end the share; only closing the sheet clears
        // isProcessing.
        LeaveAndReturn();
        Run(3);
        Assert.True(share.isProcessing);
        Click("Service.Close");
        Step();
        Assert.Equal((false, 1), (share.isProcessing, shots));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/bin/sh")]
    [InlineData("javascript:alert(1)")]
    [InlineData("--help")]
    [InlineData("page:privacy")]
    public void OnlyWebAddressesAreOpened(string address)
    {
        Launch();
        Browser.Open(address);
        Assert.Empty(Desktop.Opened);
        Assert.Single(Warnings);
        // RelativeOrAbsolute lets "--help" become a Uri at all, so the refusal comes from
        // CommandFor and not from the constructor.
        Assert.Throws<ArgumentException>(() => SystemBrowser.CommandFor(new(address, UriKind.RelativeOrAbsolute)));
    }

    [Fact]
    public void AClickOnRichTextOpensOnlyALinkUnderThePointer()
    {
        Launch();
        var text = new Entity("Canvas").Add<Canvas>().Entity.AddChild("Text", Place.Center(0, 0, 900, 80));
        var link = text.Add(new TMPLink { Text = "See <href=https://example.com/terms>the terms</href> now" });
        // This corner of the text's area holds no link, so the click is passed over.
        link.OnPointerClick(text.Ui.ScreenArea.Min);
        Assert.Empty(Desktop.Opened);
        Click(text.Require<PointerTarget>());
        Assert.Equal(["https://example.com/terms"], Desktop.Opened);
    }

    [Fact]
    public void AnAddressReachesTheOpenerWholeAndWithoutABrowserItCanBeCopied()
    {
        const string Escaped = "https://example.com/a%20b;$(reboot)%22";
        var command = SystemBrowser.CommandFor(new("https://example.com/a b;$(reboot)\""));
        // Windows gets the address as the file name, other systems as one argument. Single fails
        // if the address was split at the space or the semicolon.
        Assert.Equal(Escaped, OperatingSystem.IsWindows() ? command.FileName : command.ArgumentList.Single());

        Launch();
        Desktop.HasBrowser = false;
        Browser.Open(Escaped);
        Step();
        Click("Share.Copy");
        Assert.EndsWith(Escaped, Desktop.Copied);
    }
}
