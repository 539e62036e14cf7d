/*
 * Runs the game, and turns a StartupException into one error line and exit code 1.
 */
using CinderHalt.Desktop;

try
{
    Display.Require();
    using var home = HomeFolder.Claim();
    return new DesktopHost(home).Run();
}
catch (StartupException problem)
{
    Console.Error.WriteLine($"Cinder Halt cannot start: {problem.Message}");
    return 1;
}
