using Krel.Game.Ui;

namespace Krel.Dev.Tour;

/// <summary>Every page of the main menu, reached as a player reaches it, for a new and for a late account.</summary>
sealed class TabsTour : ITourLeg
{
    public async Task PlayAsync(Album album)
    {
        foreach (var (name, account) in new (string, Action<Krel.Server.Account>)[] { ("new", Accounts.Returning), ("late", Accounts.Late) })
        {
            await using var game = await TestGame.StartAsync(account);
            foreach (var tab in Enum.GetValues<MenuTab>())
            {
                album.Shot(Reach(game, tab).Settle(), $"{name}-{tab.ToString().ToLowerInvariant()}");
            }
        }
    }

    static Headless Reach(TestGame game, MenuTab tab) => tab switch
    {
        MenuTab.MyStats => game.Tap("Nickname"),
        MenuTab.RuinShop => game.Open(MenuTab.Ruin).Tap("RuinShop"),
        _ => game.Open(tab),
    };
}
