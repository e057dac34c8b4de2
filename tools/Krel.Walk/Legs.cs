/*
 * Drives the running game through its screens by tapping, typing and dragging named objects,
 * waiting after a gesture for a condition that shows its effect. Legs lists the methods in the
 * order they rely on, because they share one account and one session, and a later leg builds on
 * what an earlier one bought, drew or left selected. Where a leg itself branches on the game's
 * state it reads it through Walker.On, while conditions for a wait are handed over as functions.
 * Helpers near the end, such as CloseAll, OpenStageMenu and ClaimIfReachable, bring the screen to
 * a known state or take what may not be on offer.
 */
using Krel.Game;
using Krel.Game.Cards;
using Krel.Game.Session;
using Krel.Game.Ui;
using Krel.Rules;

namespace Krel.Walk;

/// <summary>The walk's legs, in the order of a session: a new player's first screens, then the late game's.</summary>
static partial class Walk
{
    /// <summary>
    /// The order carries state. NewPages comes before Coupon because it has no ticket at first and
    /// waits for a weak hero to fall in the ruin. Cards needs the legend that the coupon raised,
    /// Overnight needs the copies that Cards drew, and Tower finds the deck that Deck left
    /// selected.
    /// </summary>
    static readonly Action<Walker>[] Legs =
    [
        Login, Tutorial, NewHud, HotTime, NewPages, Coupon, LateHud, Tabs, Quests, Chat, Sleep, Gacha, Cards, Overnight, Deck, Weapon,
        Relics, Pets, Costumes, Stats, Boss, Tower, Pvp, Rankings, Ruin, Guild, RunCards,
    ];

    static int TutorialAt => KrelClient.playerData.tutorial_flag;

    static void Login(Walker walk)
    {
        walk.WaitFor(() => Walker.IsShown("StartGameTouchPanel"), "the title's touch prompt", 60);
        walk.Tap("ServerSelectButton", objectIndex.server_select_popup);
        walk.Tap("ServerRow", () => !Walker.IsOpen(objectIndex.server_select_popup), "the server chosen");
        // Back at the title only asks whether to quit, and the Cancel below keeps the game running
        // for the rest of the walk.
        walk.Back(() => Walker.IsOpen(objectIndex.notice), "the question whether to quit");
        walk.Tap("Cancel", () => !Walker.IsOpen(objectIndex.notice), "the quit question closed");

        // No local server ever says these: the title opens them as it does on a remote server's word.
        ServerWord(walk, objectIndex.update_required, []);
        ServerWord(walk, objectIndex.alert, ["alert_login_rejected_title", "alert_login_rejected_context"]);
        ServerWord(walk, objectIndex.alert, ["network_error_title", "network_error_context"]);
        walk.Tap("StartGameTouchPanel", objectIndex.nickname);
        // The hint is read before the bad name is tried, since the refusal is recognised only by
        // this text changing.
        var rules = walk.Text("NicknameInfoText");
        walk.Type("NicknameInput", "x");
        walk.Tap("Register", () => Walker.TextOf("NicknameInfoText") != rules, "the name refused");
        // The remainder adds at most three digits and no leading zeros: process 41234 gives
        // Walker234, and process 41007 gives Walker7.
        walk.Type("NicknameInput", "Walker" + Environment.ProcessId % 1000);
        walk.Tap("Register", () => InGame, "the game scene", 60);
    }

    static void ServerWord(Walker walk, objectIndex popup, List<string> arguments)
    {
        walk.Say($"open {popup} {string.Join(' ', arguments)} as the server's word would");
        // Opened from inside the game, as no tap leads here. The returned true carries nothing;
        // the function is run for its effect.
        Walker.On(() =>
        {
            PopupManager.instance.PopupWithAutoCancel(popup, arguments);
            return true;
        });
        walk.WaitFor(() => Walker.IsOpen(popup), $"the popup {popup}");
        walk.Pause(1);
        walk.Close(popup);
    }

    /// <summary>Asks to skip, declines, and follows the tutorial as its texts tell a new player to.</summary>
    static void Tutorial(Walker walk)
    {
        walk.WaitFor(() => Walker.IsShown("SkipTutorial"), "the tutorial");
        walk.Pause(2);
        // Looked at after the pause, so that an attendance popup that opens by itself shortly
        // after the scene is noticed too. Where none has opened, the leg goes straight to the skip
        // button.
        if (Walker.On(() => Walker.IsOpen(InGameIndex.daily_reward)))
        {
            Attendance(walk);
        }

        walk.Tap("SkipTutorial", InGameIndex.select_popup);
        walk.Tap("Cancel", () => !Walker.IsOpen(InGameIndex.select_popup), "the question closed");
        // The step is read once per round and handed on, so the gesture and the wait after it both
        // measure progress from the same number.
        for (var tries = 0; Walker.On(() => TutorialAt) is var step && step < TutorialRules.StepCount; tries++)
        {
            // A round need not advance the step: step 8 may take one round for the pack and
            // another for Confirm, and steps 9 to 11 may only pause for the panel. The limit is on
            // all rounds together, three for each step on average, not on a single step.
            if (tries > 3 * TutorialRules.StepCount)
            {
                throw new AstrayException($"The tutorial is stuck at step {step}.");
            }

            TutorialStep(walk, step);
            // An open question or the gacha panel also ends the wait, because the step can then go
            // on only by the next round's gesture. Waiting for a higher step alone would time out
            // at step 8, whose question must first be confirmed.
            walk.WaitFor(() => TutorialAt > step || Walker.IsOpen(InGameIndex.select_popup) || Walker.IsShown("GachaPanel"), $"the tutorial past step {step}", 10);
        }
    }

    static void SkipTutorial(Walker walk)
    {
        walk.WaitFor(() => Walker.IsShown("SkipTutorial"), "the tutorial");
        walk.Pause(2);
        // Popups that opened by themselves go first, so that they do not lie over the button. This
        // has to come before the tap, as CloseAll would close the question too.
        CloseAll(walk);
        walk.Tap("SkipTutorial", InGameIndex.select_popup);
        walk.Tap("Confirm", () => !Walker.IsShown("SkipTutorial"), "the tutorial skipped");
    }

    static void TutorialStep(Walker walk, int step)
    {
        // The select_popup is spared, since it is the question that step 8 confirms. One popup is
        // closed per round, and the falling count shows it; further ones are left to later rounds.
        if (Walker.On(() => PopupManager.instance.PopupActiveCount() > 0 && !Walker.IsOpen(InGameIndex.select_popup)) && Walker.On(() => Walker.IsShown("Close")))
        {
            walk.TapChanges("Close", () => PopupManager.instance.PopupActiveCount(), "the popup closed");
        }

        // Both answers are read after the closing above and kept, so that the whole switch decides
        // on one view of the screen.
        var isAsking = Walker.On(() => Walker.IsOpen(InGameIndex.select_popup));
        var hasGacha = Walker.On(() => Walker.IsShown("GachaPanel"));
        // Also true when the flag jumps by more than one, so a step that the game passes over does
        // not hold up the walk.
        bool Past() => TutorialAt > step;
        // Guarded cases stand before the plain ones for the same step. At step 8 with the question
        // open, Confirm is tapped; at step 8 without it, the pack is tapped again to bring the
        // question up.
        switch (step)
        {
            case 8 when isAsking: walk.Tap("Confirm", () => !Walker.IsOpen(InGameIndex.select_popup), "the draw bought"); break;
            // At step 7 the tap may move the flag, while at step 8 it brings up the question, so
            // either counts as success.
            case 7 or 8: walk.Tap("Pack_basic/Gacha1", () => Past() || Walker.IsOpen(InGameIndex.select_popup), "the question whether to buy the draw"); break;
            // The panel has not opened yet, so there is nothing to tap. The wait after this step
            // ends as soon as the panel shows, and the next round then makes the gesture.
            case 9 or 10 or 11 when !hasGacha: walk.Pause(0.6); break;
            case 9: OpenChest(walk); break;
            // The button goes away after the last card, which may happen before the flag moves, so
            // its disappearance is enough.
            case 10: walk.Tap("NextCard", () => Past() || !Walker.IsShown("NextCard"), "the drawn card"); break;
            case 11: walk.Tap("CloseGacha", () => Past() || !Walker.IsShown("GachaPanel"), "the draw closed"); break;
            case 18: walk.Drag("ListCard0", () => Walker.Middle("NewCardSlot")); break;
            default:
                // The remaining steps each take one tap and are done only when the flag moves. A
                // step with no object of its own in this list is a text that TutorialContinue
                // closes.
                var touched = step switch
                {
                    3 => "upgrade_dmg/Buy",
                    6 => "ShopTab",
                    12 => "DeckTab",
                    15 => "ListCard0",
                    16 => "UpgradeCard",
                    17 => "CloseCard",
                    _ => "TutorialContinue",
                };
                walk.Tap(touched, Past, $"the tutorial past step {step}");
                break;
        }
    }

    /// <summary>Opens the chest of a draw, and waits for its first card to be shown whole.</summary>
    static void OpenChest(Walker walk)
    {
        walk.TapHides("OpenChest", "OpenChest");
        // There are three ways out: the panel has closed, SkipGacha is gone because the cards
        // already stand as a whole, or the first card's animation has run to its end, where
        // NormalizedTime reaches 1. Without the animation test NextCard would be tapped while the
        // card is still turning.
        walk.WaitFor(
            () => !Walker.IsShown("GachaPanel") || !Walker.IsShown("SkipGacha")
                || (Walker.IsShown("NextCard") && CardGachaDirectionPanel.instance.animationManager.NormalizedTime >= 1),
            "the first card shown whole");
    }

    /// <summary>Turns the next card of a draw, or goes on to all the cards drawn.</summary>
    static void NextCard(Walker walk) => walk.TapChanges("NextCard",
        () => (Walker.IsShown("NextCard"), CardGachaDirectionPanel.instance.cardGachaDirectionIndexText.Text), "the next card or the whole draw");

    /// <summary>Skips a draw's cards to all the cards drawn.</summary>
    static void SkipDraw(Walker walk) => walk.TapHides("SkipGacha", "SkipGacha");

    static void NewHud(Walker walk)
    {
        walk.Open(MenuTab.Growth);
        walk.Hold("upgrade_dmg/Buy", 0.7);
        walk.Tap("GrowthHelp", () => PopupManager.instance.PopupActiveCount() > 0, "the growth help");
        walk.Back(() => PopupManager.instance.PopupActiveCount() == 0, "the help closed");
        walk.Say("wait for a level-up at a run's end");
        // The banner comes only when a run ends, and nothing in this leg hastens that, so the
        // limit is far longer than for a tap.
        walk.WaitFor(() => Walker.IsShown("LevelUpBanner"), "the level-up banner", 120);
        // The same button opens and folds the list, so the pair of taps leaves the page as it was
        // found.
        walk.TapShows("DrawnCardsButton", "DrawnCards");
        walk.TapHides("DrawnCardsButton", "DrawnCards");
    }

    /// <summary>The walk's clock starts within the hours in which runs pay more, which a run's start tells the game.</summary>
    static void HotTime(Walker walk)
    {
        // The mark may appear only with the next run's start, so the wait has to outlast the run
        // that is under way.
        walk.WaitFor(() => Walker.IsShown("HotTime"), "the hot time's mark", 60);
        walk.Tap("HotTime", InGameIndex.hottime_popup);
        // The path names the popup as well, because other popups have a Confirm button of their
        // own.
        walk.Tap("HotTimePopup/Confirm", () => !Walker.IsOpen(InGameIndex.hottime_popup), "the hot time closed");
    }

    /// <summary>The pages as a new player sees them, before the coupon.</summary>
    static void NewPages(Walker walk)
    {
        // Goes through the enum's own values, so a tab added to MenuTab is visited here without a
        // change to this leg.
        foreach (var tab in Enum.GetValues<MenuTab>())
        {
            walk.Open(tab);
        }

        walk.Open(MenuTab.Weapon);
        // The help may come as a popup or as something with a Close button, and either one is
        // accepted.
        walk.Tap("Help", () => PopupManager.instance.PopupActiveCount() > 0 || Walker.IsShown("Close"), "the weapon's help");
        walk.Back(() => PopupManager.instance.PopupActiveCount() == 0, "the help closed");
        walk.Open(MenuTab.Pets);
        walk.Tap("Claim", InGameIndex.pet_earn_popup);
        walk.Dismiss(InGameIndex.pet_earn_popup);
        walk.Open(MenuTab.Ruin);
        // With no ticket yet, the button raises an alert instead of entering. This must stay ahead
        // of the purchase below, after which the same button leads into the ruin.
        walk.Tap("EnterRuin", () => PopupManager.instance.PopupActiveCount() > 0, "the want of a ticket");
        walk.Back(() => PopupManager.instance.PopupActiveCount() == 0, "the alert closed");
        walk.Tap("BuyTickets", InGameIndex.ticket_purchase);
        // The count in the popup's input is compared before and after the tap, so the purchase
        // starts only once the step has been taken up.
        walk.TapChanges("Step+10", () => Walker.Input("TicketPopup"), "ten tickets more");
        walk.Tap("TicketPopup/Buy", () => !Walker.IsOpen(InGameIndex.ticket_purchase), "the tickets bought");
        CloseAll(walk);
        walk.Tap("EnterRuin", () => Scenes.ActiveName == KrelGame.RuinScene, "the ruin", 30);
        walk.Say("play the ruin to the new hero's fall");
        // Only a fall is awaited, because the hero is still new at this point. The later Ruin leg,
        // with a stronger account, has to reckon with a victory as well.
        walk.WaitFor(() => Walker.IsOpen(InGameIndex.ruin_end), "the ruin's end", 180);
        walk.Pause(1.5);
        walk.Tap("GoMain", () => InGame, "back in the game scene", 30);
        walk.Open(MenuTab.Shop);
        walk.Tap("Rates", InGameIndex.popup_gacha_info);
        walk.Tap("RatesPopup/Close", () => !Walker.IsOpen(InGameIndex.popup_gacha_info), "the rates closed");
        walk.TapShows("WatchAds", "Advert");
        // The advert ends without a tap. The next page is opened only when it is gone, as it would
        // otherwise lie over the tabs.
        walk.WaitFor(() => !Walker.IsShown("Advert"), "the advert's end", 30);
        walk.Open(MenuTab.Pvp);
        walk.Choose("PvpNearRanks");
        walk.Tap("PvpSeasonRewards", InGameIndex.pvp_ranking);
        walk.TapShows("ShowAllTiers", "RankDetail");
        walk.Close(InGameIndex.pvp_ranking);
        walk.Tap("PvpRewardTable", InGameIndex.pvp_ranking_reward_popup);
        walk.Close(InGameIndex.pvp_ranking_reward_popup);
        walk.Tap("BuyPvpTickets", InGameIndex.buy_pvp_ticket);
        walk.Type("PvpTicketCount", "12");
        // Leaves by Cancel, so the typed count tries the input field without a purchase.
        walk.Tap("PvpTicketPopup/Cancel", () => !Walker.IsOpen(InGameIndex.buy_pvp_ticket), "the ticket popup closed");
    }

    static void Coupon(Walker walk)
    {
        // The Coupon button is part of the stage menu, and its being shown is the sign used
        // throughout the legs that the menu is unfolded.
        walk.Tap("MenuBtn", () => Walker.IsShown("Coupon"), "the stage menu");
        walk.Tap("Attendance", InGameIndex.daily_reward);
        Attendance(walk);
        // Taps nothing if the menu is still unfolded, so it does not matter whether the attendance
        // popup folded it.
        OpenStageMenu(walk);
        walk.Tap("Coupon", InGameIndex.coupon_popup);
        walk.Type("CouponCode", "KRELMASTER");
        // Later legs live on what this pays. Cards, for one, looks for the legend that the coupon
        // brings to its highest level.
        walk.Tap("Redeem", InGameIndex.item_earn_popup);
        walk.Pause(1.5);
        walk.Close(InGameIndex.item_earn_popup);
        CloseAll(walk);
    }

    /// <summary>
    /// Expects the daily_reward popup to be open already: Tutorial calls it when the popup opened
    /// by itself, Coupon after opening it from the menu. Both get it back closed.
    /// </summary>
    static void Attendance(Walker walk)
    {
        // The entry Board_explorer is there only while the selector is unfolded, so its
        // disappearance after the tap shows that a board was chosen.
        walk.TapShows("BoardSelector", "Board_explorer");
        walk.TapHides("Board_explorer", "Board_explorer");
        walk.Tap("AttendancePopup/Close", () => !Walker.IsOpen(InGameIndex.daily_reward), "the attendance closed");
    }

    static void LateHud(Walker walk)
    {
        walk.Open(MenuTab.Growth);
        walk.Choose("x100");
        // The switch is proved by a row that belongs to the other set of stats: magic damage here,
        // plain damage at the end of the leg.
        walk.TapShows("MagicStats", UpgradeTargets.MagicDamage);
        // The tooltip is recognised by the change of the component's tooltipObject, read before
        // and after the tap.
        walk.TapChanges("Hud_crystal", () => Walker.Find("Hud_crystal").Get<RewardToolTip>().tooltipObject, "the crystals' tooltip");
        walk.TapShows("ExpBar", "HudDetails");
        walk.TapHides("HudDetails", "HudDetails");
        walk.TapShows("GoldStats", UpgradeTargets.Damage);
    }

    /// <summary>
    /// The same round as at the start of NewPages, now after the coupon, so the pages are drawn for
    /// an account with cards and goods.
    /// </summary>
    static void Tabs(Walker walk)
    {
        foreach (var tab in Enum.GetValues<MenuTab>())
        {
            walk.Open(tab);
        }
    }

    static void Quests(Walker walk)
    {
        OpenStageMenu(walk);
        walk.Tap("QuestBtn", InGameIndex.quest);
        walk.Choose("DailyQuests");
        ClaimIfReachable(walk, "DailyQuest/Claim");
        walk.Choose("StagedQuests");
        // A claim may pay in cards, which opens a draw over the quest popup. FinishDraw clears it
        // after each claim that could do so, because the next button would otherwise be covered.
        ClaimIfReachable(walk, "ClaimAll");
        FinishDraw(walk);
        ClaimIfReachable(walk, "Quest/Claim");
        FinishDraw(walk);
        CloseAll(walk);
        // CloseAll has folded the stage menu along with the popups, so it is unfolded anew before
        // each of its buttons.
        OpenStageMenu(walk);
        walk.Tap("MailBtn", InGameIndex.mail);
        ClaimIfReachable(walk, "Mail/Claim");
        CloseAll(walk);
        OpenStageMenu(walk);
        walk.Tap("EventBtn", InGameIndex.witch_ruby_vip);
        walk.Close(InGameIndex.witch_ruby_vip);
        CloseAll(walk);
    }

    static void Chat(Walker walk)
    {
        walk.Tap("ChatTicker", InGameIndex.chatting);
        walk.Type("ChatInput", "hello");
        walk.Tap("Send", () => Walker.Shows("ChatRow", "hello"), "the message in the chat");
        // A message of another player's: the player's own offers no ignoring.
        if (Walker.On(() => OthersMessages().Any(row => Canvas.PointReaching(row) != null)))
        {
            walk.Tap("another player's ChatRow", OthersMessages, () => Walker.IsShown("Ignore"), "Ignore");
            walk.TapChanges("Ignore", Ignored, "the player ignored");
        }

        walk.Tap("IgnoreList", InGameIndex.chat_ignores);
        // Nobody may be on the list, since the step above can be passed over. The count of ignored
        // names then stays as it is, and there is nothing to undo.
        if (Walker.On(() => Walker.IsReachable("Unignore")))
        {
            walk.TapChanges("Unignore", Ignored, "the player no longer ignored");
        }
        walk.Close(InGameIndex.chat_ignores);
        walk.Close(InGameIndex.chatting);
        OpenStageMenu(walk);
        // Each tap is confirmed by a change of ChatOn, not by a fixed value, and the two together
        // leave the switch as it was.
        walk.TapChanges("ChatSwitch", () => Walker.IsShown("ChatOn"), "the chat switched off");
        walk.TapChanges("ChatSwitch", () => Walker.IsShown("ChatOn"), "the chat switched on");
        CloseAll(walk);
    }

    static void Sleep(Walker walk)
    {
        OpenStageMenu(walk);
        walk.TapShows("Sleep", "SleepCover");
        walk.Pause(5);
        // The first tap on the cover only brings out the WakeUp button, and it is that button
        // which takes the cover away.
        walk.TapShows("SleepCover", "WakeUp");
        walk.Tap("WakeUp", () => !Walker.IsShown("SleepCover"), "awake");
        CloseAll(walk);
    }

    static void Gacha(Walker walk)
    {
        walk.Open(MenuTab.Shop);
        walk.Tap("GoldGacha", InGameIndex.select_popup);
        walk.Tap("Confirm", () => Walker.IsShown("GachaPanel"), "the draw");
        SkipDraw(walk);
        walk.Tap("CloseGacha", () => !Walker.IsShown("GachaPanel"), "the draw closed");
        walk.Tap("Buy_exp_booster", InGameIndex.select_popup);
        // A booster opens no draw: its Confirm leads to an alert, so the wait differs from the
        // draws around it.
        walk.Tap("Confirm", InGameIndex.alert_popup);
        walk.Close(InGameIndex.alert_popup);
        walk.Tap("Pack_magic/Gacha11", InGameIndex.select_popup);
        walk.Tap("Confirm", () => Walker.IsShown("GachaPanel"), "the draw");
        // This is the draw that is followed by hand: the chest is opened and one card turned
        // before the rest is skipped. The other two are skipped at once.
        OpenChest(walk);
        NextCard(walk);
        SkipDraw(walk);
        // Scrolls the cards drawn, which stand together only after the skip.
        walk.Wheel("GachaPanel", -8);
        walk.Tap("CloseGacha", () => !Walker.IsShown("GachaPanel"), "the draw closed");
        walk.Tap("Gacha110", InGameIndex.select_popup);
        walk.Tap("Confirm", () => Walker.IsShown("GachaPanel"), "the draw");
        SkipDraw(walk);
        walk.Tap("CloseGacha", () => !Walker.IsShown("GachaPanel"), "the draw closed");
    }

    static void Cards(Walker walk)
    {
        walk.Open(MenuTab.Collection);
        walk.Tap("ShowBuffs", InGameIndex.complete_level_buff_popup);
        walk.Close(InGameIndex.complete_level_buff_popup);
        walk.Open(MenuTab.Deck);
        walk.TapShows("ListCard0", "CloseCard");
        // Either sum may move, the levels by an upgrade or the copies by its price, and a changed
        // look counts as well, so a tap that the game answers only on the screen also ends the
        // wait.
        walk.TapChanges("UpgradeCard", () => (KrelClient.playerData.card_level.Sum(), KrelClient.playerData.card_count.Sum(), Walker.Look()), "the card upgraded");
        // The button's own text tells which side is showing, so the second tap is proved by the
        // text changing once more.
        walk.TapChanges("CardSet", () => Walker.TextOf("CardSet"), "the card's set");
        walk.TapChanges("CardSet", () => Walker.TextOf("CardSet"), "the card's face again");
        walk.Tap("CloseCard", () => !Walker.IsShown("CloseCard"), "the card closed");
        walk.Open(MenuTab.CardPieces);
        // Only the question is tried. Cancelling it keeps the cards, on which the draws and the
        // promotion below depend.
        walk.Tap("DissolveAll", InGameIndex.select_popup);
        walk.Tap("Cancel", () => !Walker.IsOpen(InGameIndex.select_popup), "the question closed");

        // Legends for pieces, until a copy of the legend that the coupon brought to its highest level comes, which the
        // server pays for at the next day's start.
        var copies = Walker.On(MaxedLegendCopies);
        // At most six draws are made, and the loop stops early when the number of copies differs
        // from the start: from 2 copies, the first draw that makes it 3 is the last. The count is
        // read anew before each draw.
        for (var draw = 0; draw < 6 && Walker.On(MaxedLegendCopies) == copies; draw++)
        {
            walk.Tap($"Pieces_{CardTable.Basic}/PieceGacha10", () => Walker.IsShown("GachaPanel"), "the draw");
            SkipDraw(walk);
            walk.Tap("CloseGacha", () => !Walker.IsShown("GachaPanel"), "the draw closed");
        }

        walk.Open(MenuTab.TransUpgrade);
        walk.Tap("PickTransCard", InGameIndex.card_trans_upgrade_selection_popup);
        // Without a card fit for promotion the popup is dismissed and the leg ends here, which is
        // no failure.
        if (!Walker.On(() => Walker.IsReachable("TransCardRow")))
        {
            walk.Dismiss(InGameIndex.card_trans_upgrade_selection_popup);
            return;
        }

        // The legend that the coupon brought to its highest level becomes a myth, which the chat then announces.
        walk.Tap("TransCardRow", () => !Walker.IsOpen(InGameIndex.card_trans_upgrade_selection_popup), "the card chosen");
        walk.Tap("TransCard", InGameIndex.select_popup);
        walk.Tap("Confirm", () => !Walker.IsOpen(InGameIndex.select_popup), "the promotion");
        walk.Pause(6);
        CloseAll(walk);
    }

    /// <summary>
    /// Adds up the copies of basic-pack legends that have reached the highest level of their rank.
    /// A maxed legend with 3 copies and an unfinished one with 5 give 3. The card's Id is the index
    /// into both lists of the player data.
    /// </summary>
    static int MaxedLegendCopies() => CardTable.Cards
        .Where(card => card.Pack == CardTable.Basic && card.Rank == CardRank.Legend
            && KrelClient.playerData.card_level[card.Id] >= CardRules.MaxLevel(card.Rank))
        .Sum(card => KrelClient.playerData.card_count[card.Id]);

    /// <summary>The game left open through the night: the server's next day begins at the next request, and pays for the copies.</summary>
    static void Overnight(Walker walk)
    {
        // Moving the clock alone shows nothing in the game: the new day reaches it with the
        // server's answer to a request, so the leg then goes on using the menu.
        walk.MoveClock(TimeSpan.FromDays(1));
        OpenStageMenu(walk);
        walk.Tap("MailBtn", InGameIndex.mail);
        // The alert arrives with an answer and not with the tap on the mail, so it has a wait of
        // its own with a long limit.
        walk.WaitFor(() => Walker.IsOpen(InGameIndex.raw_alert), "the pay for copies beyond the highest level", 60);
        walk.Pause(1);
        walk.Tap("RawAlertPopup/Confirm", () => !Walker.IsOpen(InGameIndex.raw_alert), "the pay acknowledged");
        CloseAll(walk);
    }

    static void Deck(Walker walk)
    {
        walk.Open(MenuTab.Deck);
        TurnPage(walk, "NextPage");
        TurnPage(walk, "PreviousPage");
        // The tap on a deck's button is proved by targetDeckName, the game's record of which deck
        // is being edited, since the page itself stays the same.
        walk.Tap("Edit_pvp_deck", () => KrelClient.targetDeckName == DeckNames.Pvp, "the PVP deck");
        walk.Tap("Edit_tower_deck", () => KrelClient.targetDeckName == DeckNames.Tower, "the tower deck");
        // The page is turned once more with the tower deck chosen, and that deck remains the
        // target when the leg ends.
        TurnPage(walk, "NextPage");
    }

    static void Weapon(Walker walk)
    {
        walk.Open(MenuTab.Weapon);
        // A try can fail, and the level then stays where it was. The crystals or the count of
        // failures still move, so any change among the three shows that the try was made.
        walk.TapChanges("UpgradeWeapon", () => (KrelClient.playerData.crystal, KrelClient.playerData.weapon_level, KrelClient.playerData.weapon_upgrade_fail_count), "the weapon's try");
        walk.Pause(2);
        walk.TapChanges("TryMany", () => Walker.Find("TryMany").Get<Toggle>().IsOn, "many tries chosen");
        // While TryMany is on, the button asks for a number of tries first. The popup is closed
        // unanswered, so no further try is made here.
        walk.Tap("UpgradeWeapon", InGameIndex.weapon_upgrade_count_popup);
        walk.Close(InGameIndex.weapon_upgrade_count_popup);
        // Turned back, so that the button tries once again for whatever comes after this leg.
        walk.TapChanges("TryMany", () => Walker.Find("TryMany").Get<Toggle>().IsOn, "one try again");
    }

    static void Relics(Walker walk)
    {
        walk.Open(MenuTab.Relics);
        walk.Tap("Help", () => PopupManager.instance.PopupActiveCount() > 0 || Walker.IsShown("Close"), "the relics' help");
        walk.Back(() => PopupManager.instance.PopupActiveCount() == 0, "the help closed");
        // The wait is for the name to change, so the relic tapped must not be the one already
        // chosen. The same holds for Costume6 in Costumes.
        walk.TapChanges("Relic6", () => Walker.TextOf("RelicName"), "the relic chosen");
        walk.TapChangesLook("UpgradeRelic", "the relic upgraded");
    }

    static void Pets(Walker walk)
    {
        walk.Open(MenuTab.Pets);
        // The pet stands further down the list, and a hold on a button out of reach would do
        // nothing, so the list is brought to it first.
        ScrollTo(walk, "PetList", "Pet6/Buy");
        walk.Hold("Pet6/Buy", 0.7);
        walk.Tap("Claim", InGameIndex.pet_earn_popup);
        // The pay follows only after the advert has played, hence the longer limit.
        walk.Tap("EarnVideo", () => Walker.IsOpen(InGameIndex.item_earn_popup), "the doubled gold after the advert", 60);
        walk.Pause(1);
        CloseAll(walk);
    }

    static void Costumes(Walker walk)
    {
        walk.Open(MenuTab.Costumes);
        walk.TapChanges("Costume6", () => Walker.TextOf("CostumeName"), "the costume chosen");
        walk.Tap("BuyCostume", InGameIndex.select_popup);
        walk.Tap("Confirm", () => !Walker.IsOpen(InGameIndex.select_popup), "the costume bought");
        CloseAll(walk);
        // Proved by the player data and not by the look of the page, so it needs a costume that is
        // not being worn yet.
        walk.TapChanges("Equip", () => KrelClient.playerData.equipped_costume, "the costume worn");
        walk.Pause(1.4);
        walk.Tap("Ability", InGameIndex.costume_ability);
        // A locked slot is left out of the reroll, so the call below can change only the other
        // slots.
        walk.TapShows("AbilitySlot0/Lock", "AbilitySlot0/Locked");
        Reroll(walk);
        walk.Close(InGameIndex.costume_ability);
    }

    /// <summary>Rerolls the selected costume's unlocked abilities, saying yes where the game asks whether to stake a high rank.</summary>
    static void Reroll(Walker walk)
    {
        // Taken before the tap, because a reroll is recognised only by this text becoming
        // different.
        var before = Walker.On(CostumeAbilities);
        // The game either rerolls at once or asks first. The wait accepts both, and Confirm is
        // tapped only if the question is there; a wait for new abilities alone would time out
        // behind the question.
        walk.Tap("Reroll", () => CostumeAbilities() != before || Walker.IsOpen(InGameIndex.select_popup), "the abilities rerolled");
        if (Walker.On(() => Walker.IsOpen(InGameIndex.select_popup)))
        {
            walk.Tap("Confirm", () => CostumeAbilities() != before, "the abilities rerolled");
        }
    }

    /// <summary>The rank and ability of each slot of the selected costume.</summary>
    static string CostumeAbilities() => string.Join(" | ", Enumerable.Range(0, CostumeRules.SlotCount)
        .Select(slot => string.Join(", ", Krel.Game.Growth.CostumeTab.instance.Slot(slot).OrderBy(pair => pair.Key).Select(pair => $"{pair.Key} {pair.Value}"))));

    /// <summary>
    /// Adds up all stats, so a spent point is noticed whichever stat it went to.
    /// </summary>
    static int SpentPoints() => KrelClient.playerData.player_level_stat.Values.Sum();

    static void Stats(Walker walk)
    {
        walk.Open(MenuTab.StatPoints);
        walk.Tap("Help", () => PopupManager.instance.PopupActiveCount() > 0 || Walker.IsShown("Close"), "the stats' help");
        walk.Back(() => PopupManager.instance.PopupActiveCount() == 0, "the help closed");
        var spent = Walker.On(SpentPoints);
        // Exactly one point must go: with 4 spent before, the wait ends at 5.
        walk.Tap("Spend", () => SpentPoints() == spent + 1, "a stat point spent");
        walk.Tap("ResetStats", InGameIndex.select_popup);
        // The reset is only asked for and then declined, so the point spent above stays spent for
        // the page that follows.
        walk.Tap("Cancel", () => !Walker.IsOpen(InGameIndex.select_popup), "the question closed");
        walk.Open(MenuTab.MyStats);
        walk.Wheel("Bonuses", -30);
    }

    static void Boss(Walker walk)
    {
        walk.Open(MenuTab.PrivateBoss);
        walk.Tap("ChallengeBoss", () => Krel.Game.SideContent.PrivateBossDirectionManagerVer2.instance.IsPlaying, "the boss fight");
        // The start was awaited first on purpose: IsPlaying is false before the fight as well, so
        // this wait alone would be over at once. The tower, PVP and guild boss fights follow the
        // same pair of waits.
        walk.WaitFor(() => !Krel.Game.SideContent.PrivateBossDirectionManagerVer2.instance.IsPlaying, "the fight's end", 60);
        CloseAll(walk);

        // A won fight opens the level above; below the lowest, a toast says that there is none.
        StepBoss(walk, "NextBoss", 1);
        StepBoss(walk, "PreviousBoss", -1);
        StepBoss(walk, "PreviousBoss", -1);
    }

    /// <summary>Chooses the boss a level below or above: the chosen level moves so, or a toast says that there is none.</summary>
    static void StepBoss(Walker walk, string arrow, int step)
    {
        // With target_level 0 and highest_level 1, a step of 1 gives 1, which is within the ladder
        // and is chosen. A step of -1 from 0 gives -1, which no boss has, so the toast is awaited
        // instead.
        var next = Walker.On(() => BossLadder().target_level) + step;
        if (next >= 0 && next <= Walker.On(() => BossLadder().highest_level))
        {
            walk.Tap(arrow, () => BossLadder().target_level == next, $"the boss of level {next}");
        }
        else
        {
            // A toast left from an earlier tap would satisfy the wait below at once and prove
            // nothing, so it has to be gone first.
            walk.WaitFor(() => !Walker.IsOpen(InGameIndex.button_free_alert), "the earlier toast gone");
            walk.Tap(arrow, InGameIndex.button_free_alert);
        }
    }

    static Krel.Game.Data.PrivateBossClass BossLadder() => Krel.Game.SideContent.BossTabScript.Ladder;

    static void Tower(Walker walk)
    {
        walk.Open(MenuTab.Tower);
        walk.Tap("ChallengeTower", InGameIndex.tower_entry_popup);
        walk.Tap("TowerEntryPopup/Confirm", () => Krel.Game.SideContent.TowerIngameDirectionManager.instance.IsPlaying, "the tower fight");
        walk.WaitFor(() => !Krel.Game.SideContent.TowerIngameDirectionManager.instance.IsPlaying, "the fight's end", 60);
        CloseAll(walk);
        walk.Tap("TowerRewards", InGameIndex.tower_reward_popup);
        // Depends on how far the fight went, so a reward that is not ready is passed over.
        ClaimIfReachable(walk, "TowerReward/Claim");
        CloseAll(walk);
        walk.Tap("TowerRanking", InGameIndex.tower_rank_popup);
        walk.Close(InGameIndex.tower_rank_popup);
        // The Deck leg has already left the tower deck as the target, so the name alone would hold
        // before the tap. The tab must have changed to the deck page as well.
        walk.Tap("TowerDeck", () => KrelClient.targetDeckName == DeckNames.Tower && UITabManagerForMainMenu.prevTab == (int)MenuTab.Deck, "the tower deck's page");
    }

    static void Pvp(Walker walk)
    {
        walk.Open(MenuTab.Pvp);
        walk.Tap("StartPvp", () => Krel.Game.SideContent.PVPDirectionManager.instance.IsPlaying, "the PVP fight");
        walk.WaitFor(() => !Krel.Game.SideContent.PVPDirectionManager.instance.IsPlaying, "the fight's end", 60);

        // The game's next answer after the replay pays the fight.
        walk.WaitFor(() => Walker.IsOpen(InGameIndex.item_earn_popup), "the fight's pay", 60);
        // Comes only after the pay has been seen, since a popup arriving later would open over the
        // ranking tapped next.
        CloseAll(walk);
        walk.Tap("PvpSeasonRewards", InGameIndex.pvp_ranking);
        walk.Close(InGameIndex.pvp_ranking);
    }

    static void Rankings(Walker walk)
    {
        walk.Open(MenuTab.Rankings);
        walk.Choose("NearRanks");
        walk.Choose("PvpBoard");
        walk.Choose("TowerBoard");
        // Chosen again with the tower board showing, so the near ranks are looked at there too and
        // not only on the first board.
        walk.Choose("NearRanks");
    }

    static void Ruin(Walker walk)
    {
        walk.Open(MenuTab.Ruin);
        walk.Tap("BuyTickets", InGameIndex.ticket_purchase);
        walk.TapChanges("Step+10", () => Walker.Input("TicketPopup"), "ten tickets more");
        walk.Tap("TicketPopup/Buy", () => !Walker.IsOpen(InGameIndex.ticket_purchase), "the tickets bought");
        CloseAll(walk);
        walk.TapShows("RuinShop", "BackToRuin");
        walk.Tap("Exchange_big/Buy", InGameIndex.select_popup);
        walk.Tap("Confirm", () => !Walker.IsOpen(InGameIndex.select_popup), "the exchange");
        CloseAll(walk);
        walk.Tap("Buy_ruin_shop_ruby", InGameIndex.select_popup);
        walk.Tap("Confirm", () => !Walker.IsOpen(InGameIndex.select_popup), "the exchange");
        CloseAll(walk);
        // The prevTab field holds the tab as a number, hence the cast.
        walk.Tap("BackToRuin", () => UITabManagerForMainMenu.prevTab == (int)MenuTab.Ruin, "the page Ruin");
        walk.Tap("EnterRuin", () => Scenes.ActiveName == KrelGame.RuinScene, "the ruin", 30);
        walk.Say("play the ruin to a victory or a fall");
        // A victory is told by the Won event, while a fall opens ruin_end, so both are watched.
        // The handler is added only after the ruin has become the active scene, since it hangs on
        // that scene's enemy manager.
        var won = false;
        Walker.On(() =>
        {
            Krel.Game.SideContent.RuinEnemyManager.instance.Won += () => won = true;
            return true;
        });
        walk.WaitFor(() => Walker.IsOpen(InGameIndex.ruin_end) || won, "the ruin's end", 300);
        walk.Pause(3);
        // The way out depends on how the run ended: the ruin_end popup has a GoMain button, and
        // where it did not open the scene is left by LeaveRuin. Both lead back to the game scene.
        if (Walker.On(() => Walker.IsOpen(InGameIndex.ruin_end)))
        {
            walk.Tap("GoMain", () => InGame, "back in the game scene", 30);
        }
        else
        {
            walk.Tap("LeaveRuin", () => InGame, "back in the game scene", 30);
        }

        CloseAll(walk);
        walk.Open(MenuTab.Ruin);
        // The next level may not be open, for instance after a fall, so it is tried only where the
        // button can be reached.
        if (Walker.On(() => Walker.IsReachable("NextLevel")))
        {
            walk.TapChangesLook("NextLevel", "the next level of the ruin");
        }
    }

    static void Guild(Walker walk)
    {
        walk.Open(MenuTab.Guild);
        walk.Wheel("GuildList", -20);
        // Thirty notches up outweigh the twenty down, so the list is back at its start when a
        // guild is tapped.
        walk.Wheel("GuildList", 30);
        walk.Tap("JoinGuild", InGameIndex.guild_specific_popup);
        walk.Close(InGameIndex.guild_specific_popup);

        // The local server's guilds are all named in Hangul, which the X tools do not type reliably: a search for a Latin
        // letter finds none, and the list that held the guilds to join empties and says so.
        walk.Type("GuildSearch", "a");
        // An empty list alone could be one that is still loading, so the notice must show too.
        // Comparing with true makes a missing notice count as not shown.
        walk.Tap("SearchGuild", () => GuildList().guildInfoList.Count == 0 && GuildList().emptyNotice?.IsShown == true, "the list of the guilds found, none");
        walk.Tap("MakeGuild", InGameIndex.make_guild_popup);
        walk.Type("GuildNameInput", "Walkers");
        walk.TapChangesLook("CheckName", "the name checked");
        // Waits for canAutoJoin to turn false, so the popup has to start with automatic joining
        // on.
        walk.Tap("AgreedJoin", () => !Walker.Find("MakeGuildPopup").Get<Krel.Game.Social.MakeGuildPopupScript>().canAutoJoin, "joining on the master's approval chosen");
        walk.Tap("FoundGuild", () => Walker.IsShown("GuildHome"), "the guild's home", 30);
        CloseAll(walk);
        walk.TapChangesLook("GuildAttend", "the guild's attendance");
        CloseAll(walk);
        walk.Tap("ManageGuild", InGameIndex.guild_manager_popup);
        walk.Tap("FlagButton", InGameIndex.guild_seal_selection_popup);
        walk.Tap("Flag_0", () => Walker.Find("GuildFlagPopup").Get<Krel.Game.Social.SelectGuildFlagPopupScript>().targetList.selectedIndex == 0, "the first flag chosen");
        walk.Wheel("GuildFlagPopup", -6);
        walk.Tap("GuildFlagPopup/Confirm", () => !Walker.IsOpen(InGameIndex.guild_seal_selection_popup), "the flag chosen");
        walk.Type("NoticeInput", "hello guild");
        walk.TapChangesLook("SaveNotice", "the notice saved");
        walk.Choose("MembersTab");
        walk.Choose("ApplicantsTab");
        walk.Close(InGameIndex.guild_manager_popup);
        walk.Tap("GuildMembers", InGameIndex.guild_member_popup);
        walk.Close(InGameIndex.guild_member_popup);
        walk.Tap("GuildDonate", InGameIndex.guild_ruby_donation_popup);
        walk.Choose("CrystalTab");
        // Donating and upgrading depend on what the account and the guild own, so both are skipped
        // where their buttons cannot be used.
        ClaimIfReachable(walk, "DonateCrystal");
        CloseAll(walk);
        walk.Tap("GuildBuffs", InGameIndex.guild_buff_popup);
        ClaimIfReachable(walk, "Buff/Upgrade");
        CloseAll(walk);
        walk.Tap("GuildShop", InGameIndex.guild_member_point_shop_popup);
        walk.Close(InGameIndex.guild_member_point_shop_popup);
        walk.Tap("GuildBoss", InGameIndex.guild_boss_popup);
        walk.Tap("ChallengeGuildBoss", () => Krel.Game.SideContent.GuildBossDirectionManager.instance.IsPlaying, "the guild boss fight");
        walk.WaitFor(() => !Krel.Game.SideContent.GuildBossDirectionManager.instance.IsPlaying, "the fight's end", 60);
        CloseAll(walk);
        walk.Tap("GuildInfo", InGameIndex.alert_popup);
        walk.Close(InGameIndex.alert_popup);
        walk.Tap("DisbandGuild", InGameIndex.select_popup);
        // The joining below starts from the list of guilds, which a player sees only without a
        // guild, so the disbanding has to be through first.
        walk.Tap("Confirm", () => Walker.IsShown("GuildInit"), "the guild disbanded and the list back", 30);
        CloseAll(walk);

        // Then an applicant to a guild that asks for applications, who withdraws, and a member of one that lets anybody in.
        Join(walk, "새벽별");
        walk.Tap("GuildEntryPopup/Confirm", () => Walker.IsShown("GuildQueue"), "the application filed", 30);
        CloseAll(walk);
        // The withdrawal must be done before the next Join: while an application waits, GuildQueue
        // stands where the list would be.
        walk.Tap("CancelApplication", () => Walker.IsShown("GuildInit"), "the application withdrawn", 30);
        Join(walk, "무지개다리");
        walk.Tap("GuildEntryPopup/Confirm", () => Walker.IsShown("GuildHome"), "the guild joined", 30);
        CloseAll(walk);

        // Attendance counts once a day for the player, whichever guild took it.
        if (Walker.On(() => Walker.IsShown("GuildAttend")))
        {
            walk.TapChangesLook("GuildAttend", "the guild's attendance");
            CloseAll(walk);
        }

        walk.Tap("GuildMembers", InGameIndex.guild_member_popup);
        walk.Close(InGameIndex.guild_member_popup);
        walk.Tap("GuildBuffs", InGameIndex.guild_buff_popup);
        walk.Close(InGameIndex.guild_buff_popup);
        walk.Tap("GuildShop", InGameIndex.guild_member_point_shop_popup);
        walk.Close(InGameIndex.guild_member_point_shop_popup);
        walk.Tap("GuildInfo", InGameIndex.alert_popup);
        walk.Close(InGameIndex.alert_popup);
        walk.Tap("LeaveGuild", InGameIndex.select_popup);
        // Declined once to try the question, then asked again and confirmed, which ends the leg
        // without a guild.
        walk.Tap("Cancel", () => !Walker.IsOpen(InGameIndex.select_popup), "the question closed");
        walk.Tap("LeaveGuild", InGameIndex.select_popup);
        walk.Tap("Confirm", () => Walker.IsShown("GuildInit"), "the guild left and the list back", 30);
        CloseAll(walk);
    }

    static Krel.Game.Social.GuildInitTabListManagerScript GuildList() => Walker.Find("GuildList").Get<Krel.Game.Social.GuildInitTabListManagerScript>();

    /// <summary>Finds the guild's row in the list and taps its join button.</summary>
    static void Join(Walker walk, string guild)
    {
        // The path leads through the row of the named guild, so its own button is tapped. A bare
        // JoinGuild, as used earlier in Guild, names no particular row.
        var button = $"{Krel.Game.Social.GuildInitTabListItemScript.RowName(guild)}/JoinGuild";
        ScrollTo(walk, "GuildList", button);
        walk.Tap(button, InGameIndex.guild_specific_popup);
    }

    /// <summary>Turns the list back to its start, then down a notch at a time until the object can be reached: a list runs on by a notch's speed.</summary>
    static void ScrollTo(Walker walk, string list, string path)
    {
        walk.Wheel(list, 30);
        // Looks before each notch, so an object already within reach costs none. After sixteen
        // notches it stops without an error and leaves it to the caller's next gesture to fail.
        for (var notch = 0; notch < 16 && !Walker.On(() => Walker.IsReachable(path)); notch++)
        {
            walk.Wheel(list, -1);
        }
    }

    static void RunCards(Walker walk)
    {
        walk.Open(MenuTab.Growth);
        walk.TapShows("DrawnCardsButton", "DrawnCards");
        walk.TapHides("DrawnCardsButton", "DrawnCards");
    }

    /// <summary>Taps what the account's state may or may not offer, such as a reward ready to claim, where it can be taken, and waits for what it pays to show.</summary>
    static void ClaimIfReachable(Walker walk, string path)
    {
        // The pattern refuses only a button that is switched off. Where no Button is found the
        // result is null, which passes, so an object that takes taps in another way is still
        // tried.
        if (Walker.On(() => Walker.IsReachable(path) && Walker.Find(path).Find<Button>() is not { Interactable: false }))
        {
            walk.TapChangesLook(path, $"what {path} gives");
        }
    }

    /// <summary>Turns a page of the card list: the page's number changes, or a toast says that there is none.</summary>
    static void TurnPage(Walker walk, string arrow) =>
        walk.TapChanges(arrow, () => (Walker.TextOf("DeckPage/Page"), Walker.IsOpen(InGameIndex.button_free_alert)), $"{arrow} turned");

    /// <summary>
    /// A row finds its message by using myId as an index into the chat list. Rows without the
    /// component, with an index outside the list, or without a chat client drop out, as do the
    /// player's own. The query is lazy, so it sees the chat as it is when it is enumerated.
    /// </summary>
    static IEnumerable<SceneObject> OthersMessages() => Walker.FindAll("ChatRow")
        .Where(row => row.Find<Krel.Game.Social.ChatListItemScript>() is { } item
            && Krel.Game.Social.KrelChatClient.instance?.chatList.ElementAtOrDefault(item.myId) is { } message && !Krel.Game.Social.ChatListItemScript.IsOwn(message));

    /// <summary>
    /// Gives 0 while there is no chat client, so it can be compared before and after a tap at any
    /// time.
    /// </summary>
    static int Ignored() => Krel.Game.Social.KrelChatClient.instance?.IgnoredNicknames.Count() ?? 0;

    /// <summary>Skips and closes the draw that a claim of cards opens, where one did.</summary>
    static void FinishDraw(Walker walk)
    {
        // Looks once and does not wait, so it relies on the claim before it having waited for the
        // screen to change. Without a draw it does nothing.
        if (Walker.On(() => Walker.IsShown("GachaPanel")))
        {
            SkipDraw(walk);
            walk.Tap("CloseGacha", () => !Walker.IsShown("GachaPanel"), "the draw closed");
        }
    }

    static void OpenStageMenu(Walker walk)
    {
        // MenuBtn works both ways, so a tap with the menu already unfolded would fold it. Hence
        // the look first.
        if (!Walker.On(() => Walker.IsShown("Coupon")))
        {
            walk.Tap("MenuBtn", () => Walker.IsShown("Coupon"), "the stage menu");
        }
    }

    /// <summary>Closes whatever popups opened by themselves, such as the goods a fight earned, and folds the stage menu.</summary>
    static void CloseAll(Walker walk)
    {
        // Closing one popup may let another open, so the count is read again each round instead of
        // once at the start. The condition given to Back is always true, which leaves the judging
        // to this loop, for six rounds at most.
        for (var i = 0; i < 6 && Walker.On(() => PopupManager.instance.PopupActiveCount() > 0); i++)
        {
            walk.Back(() => true, "a popup closed");
        }

        // Fails here, where the cause is plain, because a popup left open would cover the next
        // leg's buttons and make some later tap fail instead.
        if (Walker.On(() => PopupManager.instance.PopupActiveCount() > 0))
        {
            throw new AstrayException($"Popups stay open: {Walker.Where()}");
        }

        // Tapped only when unfolded, since the same button would otherwise open the menu. Callers
        // that need the menu afterwards must call OpenStageMenu again.
        if (Walker.On(() => Walker.IsShown("Coupon")))
        {
            walk.Tap("MenuBtn", () => !Walker.IsShown("Coupon"), "the stage menu folded");
        }
    }
}
