/*
 * Copies text to the system clipboard through Raylib, whose window must be open.
 */
using Fennox.Sdk;

namespace Fennox.Desktop;

sealed class WindowClipboard : IClipboard
{
    public void Copy(string text) => Raylib_cs.Raylib.SetClipboardText(text);
}
