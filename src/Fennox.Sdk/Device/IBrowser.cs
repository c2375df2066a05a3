namespace Fennox.Sdk;

public interface IBrowser
{
    /// <param name="failed">Runs on the main thread if no browser would open.</param>
    void Open(Uri address, Action failed);
}
