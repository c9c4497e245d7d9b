/*
 * Runs the command line; a DesktopException becomes its message and status 1.
 */
using Quor.App;
using Quor.Desktop;

try
{
    return new CommandLine().Execute(args);
}
catch (DesktopException obstacle)
{
    Console.Error.WriteLine(obstacle.Message);
    return 1;
}
