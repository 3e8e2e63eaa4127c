/*
 * Gathers the workbench's subcommands under one root command and returns the exit code of the one
 * invoked.
 */
using System.CommandLine;
using Lindmoor.Workbench;

var workbench = new RootCommand("Tools for those who work on Lindmoor.")
{
    BenchCommand.Create(),
    FarmCommand.Create(),
    GalleryCommand.Create(),
    MonkeyCommand.Create(),
    ReachCommand.Create(),
    PicturesCommand.Create(),
};
return workbench.Parse(args).Invoke();
