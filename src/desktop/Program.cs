/*
 * Starts the desktop program and returns its result as the process's exit code.
 */
using Tarnwick.Desktop;
using Tarnwick;

return DesktopApp.Run(GameEntry.Boot, LaunchMeasure.FromArgs(args), ContentAhead.Start);
