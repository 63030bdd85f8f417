/*
 * Returns the command line's exit code, giving it play as a callback.
 */
namespace Barnworks.Desktop;

static class Program
{
    static int Main(string[] args) =>
        CommandLine.Run(args, Console.Out, Console.Error, options => Session.Play(options, StartupScene.Build));
}
