/*
 * Gathers the developer commands under one root, and hands the result of running the chosen one
 * back as the exit code.
 */
using System.CommandLine;
using Skyrift.Desktop;
using Skyrift.Dev;

var root = new RootCommand("Skyrift's developer commands.")
{
    new BenchCommand(),
    new CheckCommand(),
    new CompareCommand(),
    new GalleryCommand(),
    new FrameBenchCommand(),
    new KillCommand(),
    new MonkeyCommand(),
    new SimulateCommand(),
    new SmokeCommand(),
    new TourCommand(),
};
return CommandLine.Run(root, args);
