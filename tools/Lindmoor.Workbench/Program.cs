using System.CommandLine;

var workbench = new RootCommand("Tools for those who work on Lindmoor.");
return workbench.Parse(args).Invoke();
