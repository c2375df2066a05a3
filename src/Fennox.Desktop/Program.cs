namespace Fennox.Desktop;

static class Program
{
    static void Main() { }
}
