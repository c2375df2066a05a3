/*
 * Takes text to be copied; LocalShareSheet fetches an implementation through Service when Copy is
 * clicked.
 */
namespace Fennox.Sdk;

public interface IClipboard
{
    void Copy(string text);
}
