/*
 * Attaches the parent's console before anything prints, then returns the command line's exit code.
 */
using Skycourt;

ParentConsole.Attach();
return (int)new CommandLine(new Launcher(Setup.Install, Setup.SceneNames)).Run(args);
