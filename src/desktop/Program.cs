/*
 * Passes the arguments to GameCommand, whose result becomes the exit code.
 */
using Trundel.Desktop;

return GameCommand.Run(args);
