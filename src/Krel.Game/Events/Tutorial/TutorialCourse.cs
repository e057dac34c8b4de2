using Krel.Game.Cards;
using Krel.Rules;

namespace Krel.Game.Events;

/// <summary>What the tutorial teaches: the run, an upgrade, a draw, levelling the card, and dragging it into the deck.</summary>
static class TutorialCourse
{
    const int LastDeckStep = 20;
    const string Anywhere = TutorialView.AnywhereName;
    const string DrawButton = "Pack_basic/Gacha1";
    const string FirstSlot = "DeckSlots/NewCardSlot";
    const string FirstCard = "DeckPage/ListCard0";

    static PlayerData Data => KrelClient.playerData;

    static CardGachaDirectionPanel Draw => CardGachaDirectionPanel.instance;

    static CardDeckTabScript Deck => CardDeckTabScript.instance;

    static bool IsDrawing => Draw.Object.IsShown;

    static bool IsCardOpen => Card3DDisplayManager.instance.targetCardId != -1;

    static int OwnCard => Enumerable.Range(0, Data.card_count.Count).FirstOrDefault(id => Data.card_count[id] + Data.card_level[id] > 0, -1);

    public static TutorialStep[] Steps() =>
    [
        Tell(null),
        Tell(TutorialView.StageName),
        Tell("Hud_gold"),
        Await("upgrade_dmg/Buy") with { Prepare = Page(MenuTab.Growth) },
        Tell("GrowthPage/upgrade_dmg") with { Prepare = Page(MenuTab.Growth) },

        // 5: the draw
        Tell("Hud_crystal"),
        Tap("ShopTab") with { TextUpside = true },
        Tap(DrawButton) with { Prepare = Page(MenuTab.Shop) },
        Await(DrawButton) with { Prepare = Page(MenuTab.Shop), Hand = button => ConfirmButtonOfDraw() ?? button },
        Tap("OpenChest") with { Hand = null, IsOvertaken = () => !IsDrawing || !Draw.openPanel.ActiveSelf },
        Await("NextCard") with { Hand = null, TextUpside = true, IsOvertaken = () => !IsDrawing || !Draw.skipButton.ActiveSelf },
        Tap("CloseGacha") with { IsBright = true, TextUpside = true, IsOvertaken = () => !IsDrawing },

        // 12: levelling the card. The deck page and the card view know the numbers from 15 on.
        Tap("DeckTab") with { TextUpside = true },
        Tell("DeckSlots") with { Prepare = Page(MenuTab.Deck) },
        Tell(FirstCard) with { Prepare = Page(MenuTab.Deck), TextUpside = true },
        Tap(FirstCard) with { Prepare = Page(MenuTab.Deck), TextUpside = true },
        Await("UpgradeCard") with { IsBright = true, Prepare = Page(MenuTab.Deck) + OpenOwnCard, TextUpside = true },
        Tap("CloseCard") with { IsBright = true, TextUpside = true, IsOvertaken = () => !IsCardOpen },

        // 18: the deck
        OnDeckBoard(Await(FirstSlot)) with { Hand = _ => PlaceOfOwnCard(), DragTo = () => Deck.GetSlotObject(0) },
        OnDeckBoard(Tell(FirstSlot)),
        OnDeckBoard(Tell("DeckSlots")),

        // 21: where to go from here
        Tell("MoreTab") with { TextUpside = true },
        Tell("MenuBtn"),
        Tell(null) with { Prepare = Page(MenuTab.Growth) },
    ];

    /// <summary>These outlive the scene, so they must hold none of its objects.</summary>
    public static void Register(TutorialManager manager)
    {
        manager.AttachTutorialCondition(TutorialRules.EquipCard + 1, () => Data.next_round_deck[0] != -1, [nameof(Data.next_round_deck)]);
        for (var step = TutorialRules.EquipCard; step <= LastDeckStep; step++)
        {
            TutorialManager.AttachLoadCompleteTutorialAction(step, canvas => Deck.SetCardsGraphicRaycaster(canvas));
        }

        TutorialManager.AttachAfterTutorialAction(LastDeckStep, ReleaseDeck);

        // These three wait for the result and not for the touch, which may be cancelled, refused, or lost in a restart.
        manager.AttachTutorialCondition(TutorialRules.BuyUpgrade + 1, () => Data.dmg_level > 1, [nameof(Data.dmg_level)]);
        manager.AttachTutorialCondition(TutorialRules.ConfirmDraw + 1, () => OwnCard != -1, [nameof(Data.card_count)]);
        manager.AttachTutorialCondition(TutorialRules.LevelCard + 1, () => Data.card_level.Any(level => level > 0), [nameof(Data.card_level)]);
    }

    /// <summary>Has the deck page look for its slots on its own canvas again.</summary>
    public static void ReleaseDeck()
    {
        if (Deck is { IsAlive: true })
        {
            Deck.SetCardsGraphicRaycaster();
        }
    }

    static TutorialStep Tell(string? focus) => new() { Focus = focus, Touch = Anywhere };

    static TutorialStep Await(string control) => new() { Focus = control, Lifted = control, Hand = focus => focus };

    static TutorialStep Tap(string control) => Await(control) with { Touch = control };

    static TutorialStep OnDeckBoard(TutorialStep step) => step with { Lifted = "DeckBoard", TextUpside = true, Prepare = Page(MenuTab.Deck) };

    static Action Page(MenuTab tab) => () =>
    {
        if (UITabManagerForMainMenu.instance.tabs[(int)tab] is { ActiveSelf: false })
        {
            MainMenuView.Open(tab);
        }
    };

    static void OpenOwnCard()
    {
        if (!IsCardOpen && OwnCard is >= 0 and var card)
        {
            Card3DDisplayManager.instance.ShowCard(card);
        }
    }

    // A card that was dropped on the wrong slot can only be dragged on from there.
    static SceneObject PlaceOfOwnCard() =>
        Data.next_round_deck.FindIndex(card => card != -1) is >= 0 and var slot ? Deck.GetSlotObject(slot) : Deck.cards[0];

    static SceneObject? ConfirmButtonOfDraw() =>
        PopupManager.instance is { arguments: ["buy_gacha_title", ..] } popups && popups.IsOpen(InGameIndex.select_popup)
            ? popups.popupObjects[(int)InGameIndex.select_popup]!.Tree().First(part => part.Name == "Confirm")
            : null;
}
