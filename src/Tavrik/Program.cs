/*
 * Passes arguments and console streams to Launcher, whose result becomes the exit code.
 */
using Tavrik.Startup;

namespace Tavrik;

internal static class Program
{
    private static int Main(string[] args) => Launcher.Launch(args, Console.Out, Console.Error);
}
