using Tessaran.Content;
using Tessaran.Desktop;

try
{
    return DesktopHost.Run(TessaranGame.Define(), DesktopHost.PlayerFolder);
}
catch (ContentException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
