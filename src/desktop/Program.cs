/*
 * Runs the game's command on the arguments; its result becomes the exit code.
 */
using Skyrift.Desktop;

return CommandLine.Run(new PlayCommand(), args);
