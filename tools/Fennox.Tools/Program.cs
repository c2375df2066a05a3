namespace Fennox.Tools;

static class Program
{
    static void Main() { }
}
