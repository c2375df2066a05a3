/*
 * Opens the share sheet with the store's address and a greeting, in Chinese if the host's language
 * is one of the three Chinese values and in English otherwise; the result is only logged.
 */
namespace Fennox.Game;

public sealed partial class VQ_SocialServices
{
    public void ShareGame()
    {
        var isChinese = World.Current.Host.Culture.Language()
            is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional;
        Service<IShareSheet>().Show(
            new(isChinese ? "推荐你玩一下这款游戏！。" : "Hello，this game is fun!")
            {
                Address = GameConfig.StoreUrl(),
            },
            result => MyDebug.Log("Share Sheet was closed. Result code: " + result));
    }
}
