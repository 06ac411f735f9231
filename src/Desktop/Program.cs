using Gamehub.Desktop;

return CommandLine.Run(args, Launcher.Play);
