// Runs the server and exits with the code it returns.
return await Standalone.Run(args);
