/*
 * Builds the private boss's page and replay, and wires their scripts to the labels and images they
 * write to. Page creates the button script and the panel script first, because the layout needs
 * the former's methods and the latter's fields, and attaches both to the finished page. Portrait
 * lays out the picture area from those same two objects. Prizes makes the reward row for both
 * screens and hands its three labels back, so each screen can give them to its own script.
 */
namespace Krel.Game.SideContent;

/// <summary>Builds the private boss's page and its replay.</summary>
static class PrivateBossView
{
    const float PortraitHeight = 560;

    public static SceneObject Replay()
    {
        var manager = new PrivateBossDirectionManagerVer2
        {
            enemyCharacterBone = ReplayActorsView.Boss(image => new PrivateBossScript { bossImage = image }),
        };
        var replay = ReplayView.Build("PrivateBossReplay", manager, ReplayView.Title(manager), ReplayView.HealthBar(manager));
        // The labels start empty; BossSpoilsScript fills them each time it is enabled, from the
        // level chosen at that moment.
        manager.victoryObject.Add(Prizes(out var gold, out var exp, out var stones).Named("Spoils").Sized(940, 116).At(0, -450)
            .With(new BossSpoilsScript { goldText = gold, expText = exp, sealedStoneText = stones }));
        manager.defeatObject.Add(Kit.Box(Faces.Glass, Kit.Term("boss_defeat_hint").Filling(20)).Sized(860, 96).At(0, -450));
        return replay;
    }

    public static SceneObject Page()
    {
        var tab = new BossTabScript();
        var prizes = Prizes(out var gold, out var exp, out var stones).Named("BossRewards");
        // These objects are only created here. Each must also be placed in the layout below or in
        // Portrait, or the script would write to something that is not on the page.
        var panel = new PrivateBossImageManager
        {
            backgroundImage = Kit.Picture((Sprite?)null, Screen.Width, Screen.Height).At(0, 40),
            bossImage = Kit.Picture((Sprite?)null, 390, 390).Named("BossPicture").At(0, 178),
            bossNameText = Kit.Text("", Theme.LargeSize).Named("BossName"),
            goldText = gold,
            expText = exp,
            sealedStoneText = stones,
            hpText = Kit.Text("", 34).Outlined().Named("BossHp"),
            clearedText = Kit.Text("", Theme.BodySize, Theme.Lime).Snug().Named("ScoreReached"),
            notClearedText = Kit.Text("", Theme.BodySize, Color.Hex("#FF7088")).Snug().Named("ScoreMissed"),
            untilRefillTimeText = Kit.Text("", Theme.SmallSize, Theme.Dim).Snug().Named("Refill"),
        };
        var torches = Kit.Text("", Theme.BodySize).Named("Torches").With(new TorchLightIndicator());
        var buyTickets = Kit.RaisedButton(Faces.Plain, tab.OpenBossTicketPurchasePopup,
            Kit.Amount("ruin_ticket", Kit.Term("boss_buy_tickets", 32))).Named("BuyTickets").Wide(340);
        var challenge = Kit.RaisedButton(Faces.Primary, tab.EnterBoss,
            Kit.Row(Kit.Term("boss_challenge", 44, Theme.Ink).Snug(), Kit.Amount("torch_light", Kit.Text("1", 44, Theme.Ink), 64))
                .Spaced(24).Fitted().High(64)).Named("ChallengeBoss").Flexible();

        // clearedText and notClearedText sit side by side in the score row, but the panel script
        // keeps just one of them active, so they take turns in the same place.
        return Kit.Page(
            Kit.Heading("boss_title", panel.untilRefillTimeText, Kit.Balance("torch_light", torches, 210)),
            Kit.Group(Portrait(tab, panel)).High(PortraitHeight),
            Kit.Column(
                Kit.Row(
                    Kit.Term("boss_rewards").Left().Flexible(),
                    Kit.Icon("crown", 44),
                    Kit.Term("boss_score", Theme.SmallSize, Theme.Dim).Snug(),
                    panel.clearedText,
                    panel.notClearedText).Spaced(10).Padded(6, 0).High(48),
                prizes.Flexible()).On(Faces.Panel).Padded(20, 16).Spaced(10).Flexible(),
            Kit.Row(buyTickets, challenge).High(Theme.ButtonHeight)).With(tab, panel);
    }

    static SceneObject Portrait(BossTabScript tab, PrivateBossImageManager panel)
    {
        // The boss picture's centre lands at 178 - 190 = -12, so its 390 height spans -207 to 183.
        // That fits between the health bar, whose top is at -210, and the name plate, whose bottom
        // is at 196; moving one of them means checking the others.
        const float groundY = -190;
        // The badge is kept in a variable because it is both placed in the group and handed to the
        // script that shows or hides it.
        var cleared = Kit.Amount(Kit.Icon("check", 44), Kit.Term("boss_cleared", 34, Theme.Ink))
            .On(Faces.Outlined(Theme.Lime, Theme.Ink, 100, 5)).Padded(26, 0).High(68).Named("BossCleared").At(280, -130).Rotated(8);
        // The backdrop has the size of the whole screen, so the group is clipped to the portrait's
        // height. The cleared script sits on this group and not on the badge, so hiding the badge
        // leaves the script active. The health bar's out value is dropped, since only its text
        // changes.
        return Kit.Group(
                panel.backgroundImage,
                Kit.Glow(Color.White.WithAlpha(0.45f), 640),
                ReplayActorsView.Breathing(Kit.Group(panel.bossImage).At(0, groundY)),
                Kit.Box(Faces.Outlined(Theme.Ink.WithAlpha(0.85f), Theme.Gold, 100, 4), panel.bossNameText.Filling(30, 0, 30, 0))
                    .Sized(680, 72).At(0, 232),
                Kit.Bar(Theme.Red, out _, panel.hpText.Filling()).Sized(620, 56).At(0, -238),
                cleared,
                Kit.IconButton("arrow_left", tab.SetPrevBossLevel, 112, Faces.Glass).Named("PreviousBoss").At(-456, 0),
                Kit.IconButton("arrow_right", tab.SetNextBossLevel, 112, Faces.Glass).Named("NextBoss").At(456, 0))
            .Sized(Screen.Width, PortraitHeight).Clipped().With(new BossClearedManagerScript { clearedObject = cleared });
    }

    /// <summary>
    /// The out labels follow the order of the row: gold, experience, sealed stones.
    /// </summary>
    static SceneObject Prizes(out Label gold, out Label exp, out Label stones) =>
        Kit.Row(Prize("gold", out gold), Prize("exp", out exp), Prize("sealed_stone", out stones)).Spaced(12);

    /// <summary>
    /// The goods key is used three times: as the icon's name, in the term goods_title_{goods} and
    /// in the label's object name. A new prize therefore needs both an icon and a term under its
    /// key.
    /// </summary>
    static SceneObject Prize(string goods, out Label amount)
    {
        amount = Kit.Text("", 34, Theme.Mint).Left().Named($"Prize_{goods}");
        return Kit.Row(Kit.Icon(goods, 76), Kit.Lines(Kit.Term($"goods_title_{goods}", Theme.TinySize, Theme.Dim).Left(), amount).Spaced(0))
            .On(Faces.Well).Padded(16, 8).Spaced(12).Flexible();
    }
}
