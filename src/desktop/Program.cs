/*
 * Lets CommandLine check the arguments, then plays; the data folder's lock outlives the game,
 * which is disposed of first.
 */
namespace Tarvine.Desktop;

static class Program
{
    static int Main(string[] args) => CommandLine.Run(args, Play);

    static void Play(Launch launch)
    {
        NativeHeap.Configure();
        using var dataFolder = DataFolderLock.Take(launch.DataFolder);
        using var game = new DesktopGame(launch);
        game.Run();
    }
}
