/*
 * Passes the command-line arguments to DevCommands.Run, whose return value becomes the process
 * exit code.
 */
using Tarnwick.Tools;

return DevCommands.Run(args);
