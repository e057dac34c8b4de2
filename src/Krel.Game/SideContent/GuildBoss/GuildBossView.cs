/*
 * Assembles the guild boss's two screens in code. Replay makes a manager and passes it to small
 * builders, which create labels and bars, store them in the manager's fields and return the object
 * that holds them, so that the manager can drive them during playback. Popup ties its buttons to
 * one script instance and attaches that same instance to the dialog. Layer and EmptyLayer supply
 * the damage bar's faces from a cache shared by the whole class.
 */
namespace Krel.Game.SideContent;

/// <summary>Builds the guild boss's challenge popup and its replay.</summary>
static class GuildBossView
{
    /// <summary>The private bosses the popup shows, as a sample of those the fight may bring.</summary>
    static readonly int[] Sample = [3, 9, 8];

    static readonly Dictionary<Color, Sprite> Layers = [];

    public static SceneObject Replay()
    {
        // The guild's fights draw from the private bosses' pictures and names.
        var manager = new GuildBossDirectionManager
        {
            enemyCharacterBone = ReplayActorsView.Boss(image => new PrivateBossScript { bossImage = image }),
        };
        // The title, damage bar and points row are built as arguments, so their labels are already
        // in the manager's fields when Build runs.
        var replay = ReplayView.Build("GuildBossReplay", manager, ReplayView.Title(manager), DealtBar(manager), GuildPoints(manager));
        manager.defeatObject.Add(Kit.Box(Faces.Glass, Kit.Term("guild_boss_end_hint").Filling(20)).Sized(860, 96).At(0, -450));
        return replay;
    }

    public static SceneObject Popup()
    {
        var popup = new GuildBossChallengePopupScript();
        // The indicator writes to the Label on its own object, so it has to be attached to this
        // label; the text is empty until its first update.
        var tickets = Kit.Text("", Theme.BodySize, Theme.Mint).Named("GuildBossTickets").With(new GuildBossTicketIndicator());
        var challenge = Kit.RaisedButton(Faces.Primary, popup.ButtonYes,
            Kit.Row(Kit.Term("guild_boss_challenge", 40, Theme.Ink).Snug(), Kit.Amount("guild_boss_ticket", Kit.Text("1", 40, Theme.Ink), 60))
                .Spaced(20).Fitted().High(60)).Named("ChallengeGuildBoss");
        return Kit.Dialog("guild_boss_title", popup.HidePopup,
            Portraits(),
            Kit.Term("guild_boss_ask").Wrapped(),
            Kit.Note("guild_boss_reward_note"),
            Kit.Row(Kit.Term("guild_boss_tickets", Theme.SmallSize, Theme.Dim).Snug(), Kit.Amount("guild_boss_ticket", tickets, 56))
                .Spaced(16).Fitted().High(60),
            Kit.Buttons(Kit.PlainButton("cancel", popup.HidePopup).Named("Cancel"), challenge)).Named("GuildBossPopup").With(popup);
    }

    /// <summary>One layer of the damage bar.</summary>
    public static Sprite Layer(Color color) => Face(color, Color.Lerp(color, Color.White, 0.55f));

    /// <summary>The trough that shows until the first layer is full.</summary>
    public static Sprite EmptyLayer(Color color) => Face(color, color);

    /// <summary>
    /// Gradients are kept by their top color and drawn once. Layer(c) asks for a top 55% of the way
    /// from c to white, while EmptyLayer(c) uses c at both ends, which gives a flat face.
    /// </summary>
    static Sprite Face(Color bottom, Color top)
    {
        if (!Layers.TryGetValue(top, out var face))
        {
            Layers[top] = face = Faces.Gradient(top, bottom, 100);
        }

        return face;
    }

    static SceneObject DealtBar(GuildBossDirectionManager manager)
    {
        manager.bossDealtBarBack = Fill().Named("GuildBossDealtBack");
        manager.bossDealtBarFront = Fill().Named("GuildBossDealtFront");
        manager.bossDealtText = Kit.Text("", Theme.LargeSize).Outlined(5).Named("GuildBossDealt").Filling();
        manager.dealtGraphCountText = Kit.Text("x0", 40, Theme.Ink).Named("GuildBossLayers").Filling();
        var layers = Kit.Box(Faces.Outlined(Theme.Gold, Theme.Ink, 100, 5), manager.dealtGraphCountText).Sized(128, 72)
            .At(ReplayView.BarWidth / 2 - 44, 0);
        return Kit.Box(Faces.Pill, manager.bossDealtBarBack, manager.bossDealtBarFront, manager.bossDealtText)
            .Sized(ReplayView.BarWidth, ReplayView.BarHeight).At(24, ReplayView.BarY)
            .Add(Kit.Icon("boss", 132).At(-ReplayView.BarWidth / 2, 6), layers);
    }

    /// <summary>A layer begins beside the boss's icon, so that a sliver of damage shows.</summary>
    static Image Fill()
    {
        const float iconReach = 62;
        var fill = Kit.Box(EmptyLayer(Theme.Ink));
        // The anchor stretches the fill over the whole bar and the offsets trim it: it starts 62
        // from the left, ends 5 short of the right (62 - 67 = -5) and is 10 less in height.
        fill.Object.Anchor(new Rect(0, 0, 1, 1), Align.Left, new Vector2(iconReach, 0), new Vector2(-iconReach - 5, -10));
        return fill;
    }

    static SceneObject GuildPoints(GuildBossDirectionManager manager)
    {
        manager.groupPointText = Kit.Text("", Theme.LargeSize, Theme.Gold).Outlined(5).Named("GuildBossGroupPoint");
        return Kit.Row(Kit.Icon("guild_point", 68), Kit.Term("guild_boss_group_point", Theme.SmallSize).Outlined(4).Snug(),
                manager.groupPointText.Snug())
            .Spaced(14).Padded(30, 0).Fitted().On(Faces.Glass).High(92).At(0, ReplayView.BarY - 120);
    }

    /// <summary>A few of the bosses side by side, any of whom the fight may bring.</summary>
    static SceneObject Portraits()
    {
        const float size = 330, feetY = -160;
        var sheet = Assets.Sheet("Bosses");
        // Indices past the end of the sheet are dropped, so a short sheet shows fewer bosses.
        var bosses = Sample.Where(i => i < sheet.Length).Select(i => sheet[i]).ToArray();
        // The spacing of 270.6 is less than a picture's width, so neighbours overlap. The row is
        // centred for any count: three bosses stand at -270.6, 0 and 270.6, two at -135.3 and
        // 135.3.
        var spacing = size * 0.82f;
        return Kit.Group([
                Kit.Glow(Theme.Red.WithAlpha(0.5f), size).Sized(760, size + 20),
                .. bosses.Select((boss, i) => ReplayActorsView.Breathing(
                    Kit.Group(Kit.Picture(boss, size, size).At(0, size / 2)).At((i - (bosses.Length - 1) / 2f) * spacing, feetY))),
            ])
            .High(size + 20).Clipped();
    }
}
