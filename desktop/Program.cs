/*
 * Starts the physics warm-up, then runs the game; a ContentException becomes exit code 1.
 */
using Tessaran.Content;
using Tessaran.Desktop;

_ = PhysicsWarmUp.Start();

try
{
    return DesktopHost.Run(TessaranGame.Define(), DesktopHost.PlayerFolder);
}
catch (ContentException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
