namespace Zenmark;

static class Program
{
    static int Main() => 0;
}
