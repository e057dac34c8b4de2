/*
 * Assembles the ruin scene from the foundation, the stage, the run cards, the HUD and the popups.
 * The popup table starts with the standard set and adds the daily reward, ticket purchase and ruin
 * end under their InGameIndex keys.
 */
namespace Krel.Game;

/// <summary>The ruin's stage with its panel, HUD and popups.</summary>
static class RuinSceneView
{
    public static IEnumerable<ISceneNode> Build() =>
    [
        .. FoundationView.Build(),
        SideContent.RuinStageView.Build(),
        Battle.RunCardsView.Build(),
        HudView.Build(null),
        PopupsView.Build(Popups()),
    ];

    static (PopupNumber, SceneObject)[] Popups() =>
    [
        .. PopupsView.Standard(),
        (InGameIndex.daily_reward, Events.AttendanceView.Popup()),
        (InGameIndex.ticket_purchase, SideContent.RuinPopupsView.Tickets()),
        (InGameIndex.ruin_end, SideContent.RuinPopupsView.End()),
    ];
}
