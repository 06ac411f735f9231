using Gamehub.Desktop;

// The built-in server takes longer to start than the game, so it starts before anything else of the game is loaded.
using var server = Launcher.StartServerEarly(args);
return CommandLine.Run(args, options => Launcher.Play(options, server));
