/*
 * Hears how a network's start ended; LocalAdNetwork calls exactly one of the two methods, from a
 * posted action.
 */
namespace Fennox.Sdk;

public interface IAdStartListener
{
    void initSuccess();

    void initFail(string msg);
}
