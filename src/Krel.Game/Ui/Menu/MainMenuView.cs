/*
 * Builds the main menu's canvas and opens its pages on request. Build takes the ticker and a
 * dictionary of pages, makes buttons for the listed tabs that have a page, and hands both to a
 * UITabManagerForMainMenu, which it attaches to the menu's panel. Open later reaches that manager
 * through its static instance, so the manager must exist by then. The two sides agree on one rule:
 * a tab's enum value is its index in the manager's arrays.
 */
using static Krel.Game.Ui.UITabManagerForMainMenu;

namespace Krel.Game.Ui;

/// <summary>Everything below the stage: the ticker line, the open page, and the two bars of tab buttons.</summary>
static class MainMenuView
{
    /// <summary>From the top of the screen to the top of the menu.</summary>
    public const float StageHeight = 622;

    public const float TickerHeight = 62;

    /// <summary>
    /// The panel takes what the stage leaves, so Build shifts its centre down by half the stage,
    /// 622 / 2 = 311, to meet the screen's bottom edge.
    /// </summary>
    const float Height = Screen.Height - StageHeight;

    static readonly (MenuTab Tab, string Icon)[] mainBar =
        [(MenuTab.Growth, "growth"), (MenuTab.Deck, "deck"), (MenuTab.Shop, "shop"), (MenuTab.Weapon, "weapon"), (MenuTab.Ruin, "ruin")];

    static readonly (MenuTab Tab, string Icon)[] secondBar =
    [
        (MenuTab.Collection, "collection"), (MenuTab.CardPieces, "piece_shop"), (MenuTab.TransUpgrade, "trans"),
        (MenuTab.StatPoints, "stat_point"), (MenuTab.Relics, "relic"), (MenuTab.Pets, "pet"),
        (MenuTab.Costumes, "costume"), (MenuTab.PrivateBoss, "boss"), (MenuTab.Tower, "tower"),
        (MenuTab.Pvp, "pvp"), (MenuTab.Guild, "guild"), (MenuTab.Rankings, "ranking"),
    ];

    public static SceneObject Build(SceneObject ticker, Dictionary<MenuTab, SceneObject> pages)
    {
        // Sorted by value, so a position equals (int)tab only while the enum runs from 0 without
        // gaps or duplicates.
        var tabs = Enum.GetValues<MenuTab>();
        // A tab with a page may stand in one bar only, since ToDictionary throws on a second entry
        // with the same key.
        var buttons = mainBar.Concat(secondBar).Where(entry => pages.ContainsKey(entry.Tab))
            .ToDictionary(entry => entry.Tab, entry => TabButton(entry.Tab, entry.Icon, isOnMainBar: mainBar.Contains(entry)));
        // Keeps the bar's own order and drops tabs without a button, so no empty cell is left.
        IEnumerable<Button> ButtonsOf((MenuTab Tab, string Icon)[] bar) =>
            bar.Select(entry => buttons.GetValueOrDefault(entry.Tab)).OfType<Button>();

        // Missing pages and buttons stay in the arrays as null, which keeps later indexes right.
        // The second bar's bottom edge starts a full bar height below the panel's, so it waits
        // just out of view.
        var menu = new UITabManagerForMainMenu
        {
            tabs = [.. tabs.Select(tab => pages.GetValueOrDefault(tab)?.Named($"{tab}Page").Inactive())],
            categoryButtons = [.. tabs.Select(buttons.GetValueOrDefault)],
            activeSprite = Faces.Selected,
            inactiveSprite = Faces.Panel,
            useTextColor = true,
            activeTextColor = Theme.Cyan,
            inactiveTextColor = Theme.Dim,
            secondButtonBarShadow = Kit.Solid(Theme.Shade).Filling().Inactive(),
            secondButtonBar = Kit.Grid(6, 0, ButtonsOf(secondBar)).On(Faces.Rounded(Theme.Ink, 0)).Padded(8).Spaced(10).Blocking()
                .Sized(Screen.Width, SecondBarHeight).Pivoted(Align.Bottom).At(0, -Height / 2 - SecondBarHeight),
            secondButtonImage = Kit.Icon("arrow_up", 76).At(0, 24),
            secondButtonControlText = Caption(Kit.Text("더보기", Theme.SmallSize, Theme.Dim), 18),
        };
        menu.secondButtonBarShadow.Tappable(menu.ShowAndHIdeSecondButtonBar);
        var more = Kit.Button(Faces.Panel, menu.ShowAndHIdeSecondButtonBar, menu.secondButtonControlText, menu.secondButtonImage)
            .Named("MoreTab");

        // Later children lie over earlier ones: the shade covers the pages, and the main bar
        // covers the second bar as it passes behind.
        return Canvas.FullScreen("MainMenu", Orders.Menu,
            Kit.Solid(Theme.Base,
                Kit.Solid(Theme.Ink, ticker.Filling()).Across(Align.Top, TickerHeight),
                Kit.Group(menu.tabs.OfType<SceneObject>()).Filling(0, TickerHeight, 0, MainBarHeight),
                menu.secondButtonBarShadow,
                menu.secondButtonBar,
                Kit.Solid(Theme.Ink,
                        Kit.Row(ButtonsOf(mainBar).Append(more).Select(button => button.Flexible())).Padded(8, 12).Spaced(10).Filling())
                    .Blocking().Across(Align.Bottom, MainBarHeight))
            .Blocking().Sized(Screen.Width, Height).At(0, -StageHeight / 2).With(menu));
    }

    /// <summary>Opens a page from outside the menu, if the scene has it.</summary>
    public static void Open(MenuTab tab)
    {
        if (instance.tabs[(int)tab] != null)
        {
            instance.OpenTab((int)tab);
        }
    }

    static Button TabButton(MenuTab tab, string icon, bool isOnMainBar)
    {
        // The term is the enum name in lower case, so TransUpgrade needs the key
        // "tab_transupgrade"; renaming a tab changes its key.
        var caption = Kit.Term($"tab_{tab.ToString().ToLowerInvariant()}", isOnMainBar ? Theme.SmallSize : Theme.TinySize);
        var button = Kit.Button(Faces.Panel, null,
            Caption(caption, isOnMainBar ? 18 : 10),
            Kit.Icon(icon, isOnMainBar ? 96 : 82).At(0, isOnMainBar ? 24 : 18)).Named($"{tab}Tab");
        button.Object.Get<ButtonClickedSoundPlayer>().targetSound = tab == MenuTab.Shop ? UISFXIndex.shop_tab_open : UISFXIndex.change_tab;
        if (tab == MenuTab.Deck)
        {
            // Ahead of the tab manager's own listener, so that the page opens on the main deck.
            button.Clicked += button.Object.Attach(new Cards.DeckSetButtonScript()).SetNextRoundDeck;
        }

        return button;
    }

    /// <summary>
    /// The strip is as high as the label already is, so the label needs its height first; Kit.Text
    /// gives size 30 a height of 39.
    /// </summary>
    static Label Caption(Label label, float aboveBottom) => label.Across(Align.Bottom, label.Object.Height, aboveBottom, margin: 4);
}
