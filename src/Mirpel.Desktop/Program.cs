namespace Mirpel.Desktop;

static class Program
{
    static int Main() => 0;
}
