using Skycourt;

return (int)new CommandLine(new Launcher(Setup.Install)).Run(args);
