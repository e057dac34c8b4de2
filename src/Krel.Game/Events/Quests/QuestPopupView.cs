/*
 * Builds the quest popup's scene tree and the menu button that opens it. Build first creates the
 * QuestPopup component with its lists and dot, then places those same objects in the layout, so
 * script and scene share them. QuestRow and DailyRow are handed to Kit.List as row builders and
 * follow the same pattern: create the component with its parts, lay the parts out, then attach the
 * component. Topic maps a quest id to its icon, with a general quest icon for unknown ids.
 */
using Krel.Rules;

namespace Krel.Game.Events;

/// <summary>The quest popup and its entry in the stage's menu.</summary>
static class QuestPopupView
{
    /// <summary>
    /// Shared by both kinds of row and by the page height in Build, so six rows of 168 with their
    /// gaps take 1008 plus six gaps.
    /// </summary>
    const float RowHeight = 168;

    /// <summary>
    /// The dot is captured while it is being added to the button, so the script switches the very
    /// object that is shown; menuDot belongs to the caller.
    /// </summary>
    public static Button MenuEntry(SceneObject menuDot) =>
        StageMenuView.Entry("quest", "quest_title", () => PopupManager.instance.PopupWithAutoCancel(InGameIndex.quest, null)).Named("QuestBtn")
            .Add(Kit.RedDot().As(out var dot)).With(new QuestNoticeDisplayScript { notice = dot, menuNotice = menuDot });

    public static SceneObject Build()
    {
        // Both list managers hold this one button, but it is laid out only in the foot of the
        // staged page.
        var claimAll = Kit.GoldButton("quest_claim_all").Named("ClaimAll").Wide(320);
        var popup = new QuestPopup
        {
            targetScroll = Kit.List(new QuestListMangerScript { achieveAllButton = claimAll }, QuestRow),
            dailyQuestScroll = Kit.List(new DailyQuestListManager { achieveAllButton = claimAll }, DailyRow),
            dailyNotice = Kit.RedDot(),
        };
        // Bound only now because the two need each other: the popup's lists take the button, and
        // the button's handler is a method of the popup.
        claimAll.OnClick(popup.AchieveQuestAll);

        // Chips and pages are matched by position: 0 is staged, 1 is daily. Keep both arrays in
        // the same order. The daily page starts inactive, so the popup opens on the staged one.
        Button[] chips = [Chip("quest_tab_staged").Named("StagedQuests"), Chip("quest_tab_daily").Named("DailyQuests").Add(popup.dailyNotice)];
        SceneObject[] pages =
        [
            Page(popup.targetScroll, Kit.Term("quest_note", Theme.SmallSize, Theme.Dim).Left().Boxed().Flexible(), claimAll),
            Page(popup.dailyQuestScroll, Kit.Icon("clock", 56), Kit.Term("daily_quest_note", Theme.SmallSize, Theme.Dim).Snug()).Inactive(),
        ];
        var tabs = new UITabManager
        {
            categoryButtons = chips, tabs = pages, activeSprite = Faces.ChipOn, inactiveSprite = Faces.Inset,
            useTextColor = true, activeTextColor = Theme.Ink, inactiveTextColor = Theme.Dim,
        };

        // The 120 on top of the six rows is for the foot of a page and the spacing of 24 above it.
        return Kit.Dialog("quest_title", popup.HidePopup, Kit.Row(chips).High(88), Kit.Group(pages).High(6 * (RowHeight + Theme.Gap) + 120))
            .Wide(Kit.WideDialogWidth).Named("QuestPopup").With(popup, tabs).Tagged(DataBinding.Tag);
    }

    /// <summary>The icon of the feature that a staged or daily quest is about.</summary>
    public static Sprite? Topic(string questId) => Assets.Sprite("Icons/" + questId switch
    {
        QuestIds.CardDraws => "gift",
        QuestIds.Rubies => "exp",
        QuestIds.LimitedCard => "crown",
        "run_quest" or "complete_daily_routine" => "booster_speed",
        "score_quest" => "ranking",
        "damage_quest" => "sword",
        "magic_quest" => "magic_staff",
        "draw_quest" or DailyQuest.DrawKey => "shop",
        "collection_quest" => "collection",
        "card_level_quest" => "deck",
        "weapon_quest" => "weapon",
        "pet_quest" => "pet",
        "ruin_quest" or "complete_ruin" => "ruin",
        "buy_ruin_shop" => "ruin_point",
        "relic_quest" => "relic",
        "boss_quest" or "complete_boss" => "boss",
        "tower_quest" => "tower",
        "pvp_quest" or "complete_pvp" => "pvp",
        "guild_quest" => "guild",
        "costume_quest" => "costume",
        "myth_quest" => "trans",
        _ => "quest",
    });

    static Button Chip(string term) => Kit.Chip(Kit.Term(term)).High(88).Flexible();

    /// <summary>
    /// The list takes the height that the foot leaves over, so a taller foot shortens the list and
    /// not the dialog.
    /// </summary>
    static SceneObject Page(ISceneNode list, params ISceneNode[] foot) =>
        Kit.Column(list.Flexible(), Kit.Row(foot).Packed(Align.Center).High(Theme.ButtonHeight)).Spaced(24).Filling();

    /// <summary>
    /// The done panel comes last among the children, so that it is drawn over the finished row.
    /// </summary>
    static SceneObject QuestRow()
    {
        // The count label is created inside the bar and captured on the way; the row script
        // receives both it and the fill.
        var bar = Kit.Bar(Color.Hex("#0A7FD6"), out var fill, Kit.Text("", Theme.TinySize).Outlined().Filling().As(out var count));
        var row = new QuestListScript
        {
            collectableButton = ClaimButton(),
            topicImage = Kit.Picture(sprite: null, 84, 84),
            rewardImage = Kit.Picture(sprite: null, 64, 64),
            titletext = Kit.Text().Left(),
            rewardText = Kit.Text("", Theme.TinySize, Theme.Mint).High(68),
            progressText = Kit.Text("", Theme.TinySize, Theme.Dim).Left(),
            countText = count,
            stageText = Kit.Text("", Theme.TinySize, Theme.Gold).Outlined(),
            targetGraph = fill,
            finishedPanel = DonePanel(),
            rewardImages = [.. new[] { "crystal", "star", "card", "ruby" }.Select(Kit.GoodsIcon)],
        };

        return Row(Kit.Tile(row.topicImage.At(0, 10), 124).Add(row.stageText.Across(Align.Bottom, 34, 2)),
            Kit.Lines(row.titletext.Named("Title"), row.progressText.Named("Goal"), bar),
            Kit.Column(row.rewardImage, row.rewardText).Spaced(2).Packed(Align.Center).Wide(124),
            row.collectableButton.OnClick(row.AchieveQuest), row.finishedPanel).Named("Quest").With(row);
    }

    /// <summary>
    /// Unlike the staged row, this one has no separate goal line: its progressText is the label
    /// inside the bar.
    /// </summary>
    static SceneObject DailyRow()
    {
        var bar = Kit.Bar(Color.Hex("#1FA354"), out var fill, Kit.Text("", Theme.TinySize).Outlined().Filling().As(out var count));
        var row = new DailyQuestListItem
        {
            title = Kit.Text().Left(),
            progressText = count,
            rewardText = Kit.Text("", Theme.SmallSize, Theme.Mint),
            progressBarObject = fill,
            topicImage = Kit.Picture(sprite: null, 92, 92),
            rewardImage = Kit.Picture(sprite: null, 40, 40),
            targetButton = ClaimButton(),
            crystalSprite = Kit.GoodsIcon("crystal"),
            ruinTicketSprite = Kit.GoodsIcon("ruin_ticket"),
            completedPanel = DonePanel(),
        };

        return Row(Kit.Tile(row.topicImage, 124), Kit.Lines(row.title, Kit.Amount(row.rewardImage, row.rewardText), bar),
            row.targetButton.OnClick(row.AchieveDailyQuest), row.completedPanel).Named("DailyQuest").With(row);
    }

    static SceneObject Row(params ISceneNode[] children) => Kit.Row(children).On(Faces.Raised).Padded(20, 12).High(RowHeight);

    static Button ClaimButton() => Kit.GoldButton("claim").Named("Claim").Wide(150);

    /// <summary>
    /// Starts inactive and fills the row. The claim button, 150 wide behind a padding of 20, spans
    /// 20 to 170 from the right edge; the check's box, 154 wide and pinned 18 in, spans 18 to 172
    /// and so covers it. Change these widths together.
    /// </summary>
    static SceneObject DonePanel() => Kit.Box(Faces.Rounded(Theme.Ink.WithAlpha(0.55f), 22),
        Kit.Box(Faces.Well, Kit.Icon("check", 84)).Sized(154, 116).Pinned(Align.Right, -18)).Named("Done").Filling().Inactive();
}
