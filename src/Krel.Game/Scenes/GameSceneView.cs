namespace Krel.Game;

/// <summary>The main stage with every menu, popup and overlay above it.</summary>
static class GameSceneView
{
    public static IEnumerable<ISceneNode> Build()
    {
        var menuDot = Kit.RedDot();
        return
        [
            .. FoundationView.Build(),
            Events.AdvertsView.Build(),
            new BeforeInitPacketFlusher().OnNewObject("PacketFlusher"),
            Battle.RunCardsView.Build(),
            Cards.CardDetailView.Build(),
            MainMenuView.Build(Ticker(), Pages()),
            StageMenuView.Build(menuDot, StageMenuEntries(menuDot), StageShortcuts()),
            PopupsView.Build(Popups()),
        ];
    }

    static SceneObject Ticker() => Kit.Group();

    static Dictionary<MenuTab, SceneObject> Pages() => new()
    {
    };

    static ISceneNode[] StageMenuEntries(SceneObject menuDot) =>
    [
    ];

    static ISceneNode[] StageShortcuts() =>
    [
    ];

    static (PopupNumber, SceneObject)[] Popups() =>
    [
        .. PopupsView.Standard(),
    ];
}
