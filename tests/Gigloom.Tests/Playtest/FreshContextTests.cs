using System.Runtime.Loader;

namespace Gigloom.Tests;

public class FreshContextTests
{
    // A library's static cache that meets one of the game's types keeps the whole game, and long runs fill the memory.
    [Fact]
    public void A_finished_game_is_freed()
    {
        List<WeakReference> games = [];
        Game.Run(Saves.MidGame, player =>
        {
            games.Add(new WeakReference(AssemblyLoadContext.GetLoadContext(typeof(App).Assembly), trackResurrection: true));
            player.Tap("Shop");
        });

        for (var collection = 0; collection < 30 && games[0].IsAlive; collection++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Thread.Sleep(200);
        }
        Assert.False(games[0].IsAlive);
    }
}
