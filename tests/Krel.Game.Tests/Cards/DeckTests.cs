/*
 * Drives the deck page and the card collection with a simulated pointer: dragging cards into,
 * between and out of slots, paging and sorting the lists, and opening cards or buffs.
 * OpenDeckAsync gives the tests one known account and list order, so that ListCard0 to ListCard4
 * stand for fixed cards. Slot, At and Listed read the live page through its singleton and
 * therefore work only once a game is running. Drag tests check the preview while the pointer is
 * down, then the account after release and Settle.
 */
using Krel.Game.Cards;
using Krel.Game.Session;
using Krel.Game.Ui;
using Krel.Rules;
using Krel.Server;

namespace Krel.Game.Tests;

public sealed class DeckTests
{
    /// <summary>
    /// Indexes into the account's per-card arrays; CopyOnly is owned as a single copy without a
    /// level.
    /// </summary>
    const int Limited = 21, Legend = 18, CopyOnly = 44, Sword = 0, Hammer = 5;

    // Owned first and by rank, the list starts: Limited, CopyOnly, Legend, Hammer, Sword.
    static async Task<TestGame> OpenDeckAsync(Action<Account>? setUp = null)
    {
        var game = await TestGame.StartAsync(account =>
        {
            // Four cards get level 3 and the rest 0. Slots 0 and 1 are filled and -1 marks the
            // eight empty ones. The test's own setUp runs last and can override all of this.
            account.CardLevel = [.. account.CardLevel.Select((_, id) => id is Limited or Legend or Sword or Hammer ? 3 : 0)];
            account.CardCount[CopyOnly] = 1;
            account.NextRoundDeck = [Sword, Hammer, .. Enumerable.Repeat(-1, 8)];
            setUp?.Invoke(account);
        });
        game.Open(MenuTab.Deck);
        return game;
    }

    static NewCardSlotScript Slot(int index) => CardDeckTabScript.instance.GetSlotObject(index).Get<NewCardSlotScript>();

    /// <summary>
    /// Recomputed on each call, so it stays right after the board has been moved to another parent.
    /// </summary>
    static Vector2 At(int slot) => Slot(slot).Object.ToWorld(Vector2.Zero);

    static int[] Listed(CardListTab tab) => [.. tab.cards.Select(card => card.Get<CardDeckCardDisplayScript>().myCardId)];

    [Theory]
    [InlineData(DeckNames.Main)]
    [InlineData(DeckNames.Pvp)]
    [InlineData(DeckNames.Tower)]
    public async Task A_card_stays_under_the_pointer_and_lands_in_the_edited_deck(string deck)
    {
        await using var game = await OpenDeckAsync();
        game.Tap($"Edit_{deck}");
        // Position and power are taken before the drag, because the card has to return home and
        // the power has to change.
        var (card, home, power) = (game.Find("ListCard2"), game.Reach("ListCard2"), game.Text("ExpectedPower"));

        game.Press(home).MoveTo(At(0)).Step(2);
        Assert.True(Vector2.Distance(At(0), card.ToWorld(Vector2.Zero)) < 1);
        Assert.Same(card, Canvas.TopHit(At(0)));
        // A data refresh in the middle of a drag must not wipe the preview from the slot.
        DataBinding.Refresh("player_level");
        Assert.Same(CardLooks.Emblem(Legend), Slot(0).cardIcon.Sprite);
        game.Release().Settle();

        var account = game.Account;
        // Slot 0 may hold the new card in the edited deck alone. The comparison goes by position,
        // so the array has to follow the order of DeckNames.All.
        Assert.Equal(DeckNames.All.Select(name => name == deck),
            new[] { account.NextRoundDeck, account.PvpDeck, account.TowerDeck }.Select(cards => cards[0] == Legend));
        Assert.Equal(home, game.Reach("ListCard2"));
        Assert.True(game.IsShown("ListCard2/Equipped"));
        Assert.NotEqual(power, game.Text("ExpectedPower"));

        // Reopening the tab goes back to the main deck, whichever one was edited before.
        game.Open(MenuTab.Deck);
        Assert.Equal("기본 덱", game.Text("DeckTitle"));
    }

    [Fact]
    public async Task Limited_unlevelled_and_equipped_cards_do_not_drag_and_a_locked_slot_takes_nothing()
    {
        await using var game = await OpenDeckAsync();
        var before = game.Account.NextRoundDeck;
        // In list order these are the limited card, the one without a level and the equipped
        // Hammer, each tried on free slot 2, and then the draggable Legend on locked slot 5.
        foreach (var (card, slot) in new[] { (0, 2), (1, 2), (3, 2), (2, 5) })
        {
            game.Press(game.Reach($"ListCard{card}")).MoveTo(At(slot)).Step(2);
            Assert.Equal(-1, Slot(slot).previewCardIndex);
            game.Release().Settle();
        }

        Assert.Equal(before, game.Account.NextRoundDeck);
        Assert.True(game.IsShown("ListCard1/LevelUpRequired") && game.IsShown("ListCard1/RedDot"));
    }

    [Fact]
    public async Task A_slot_card_swaps_with_another_and_leaves_the_deck_when_dropped_outside()
    {
        await using var game = await OpenDeckAsync();
        game.Press(At(0)).MoveTo(At(1)).Step(2);
        // The swap already shows in both slots before the release.
        Assert.Equal((Hammer, Sword), (Slot(0).previewCardIndex, Slot(1).previewCardIndex));
        game.Release().Settle();
        Assert.Equal([Hammer, Sword], game.Account.NextRoundDeck[..2]);

        // A flick that ends before the next physics step still lands where it was released.
        game.Press(At(1));
        Input.ReportPointerUp(At(4));
        game.Settle();
        Assert.Equal(Sword, game.Account.NextRoundDeck[4]);

        game.Press(At(0)).MoveTo(new Vector2(540, 1500));
        // With AwaitsAnswers off, the slot has to read empty right after the release; the account
        // is checked only once waiting is back on.
        game.AwaitsAnswers = false;
        game.Release();
        Assert.Equal(-1, Slot(0).GetCardIndex());
        game.AwaitsAnswers = true;
        game.Settle();
        Assert.Equal(-1, game.Account.NextRoundDeck[0]);
        Assert.False(game.IsShown("DraggedCard"));
    }

    [Fact]
    public async Task Drags_find_the_slots_on_a_canvas_that_the_board_was_lifted_onto()
    {
        await using var game = await OpenDeckAsync();
        var board = game.Find("DeckBoard");
        var canvas = new Canvas { Order = Orders.Tutorial }.OnNewObject();
        canvas.Object.SetParent(board.Parent);
        board.SetParent(canvas);
        // Slots are found through a raycaster, so the page has to be told which canvas the board
        // now lives on.
        CardDeckTabScript.instance.SetCardsGraphicRaycaster(canvas);

        game.Press(game.Reach("ListCard2")).MoveTo(At(2)).Release().Settle();
        Assert.Equal(Legend, game.Account.NextRoundDeck[2]);
    }

    [Theory]
    [InlineData(15, true)]
    [InlineData(21, false)]
    [InlineData(22, true)]
    public async Task The_tutorial_decides_whether_a_tap_on_a_slot_opens_its_card(int step, bool opens)
    {
        await using var game = await OpenDeckAsync();
        // The step is set on the running client, after the start. Slot 1 holds the Hammer, so a
        // tap has a card to open unless the step forbids it.
        KrelClient.playerData.tutorial_flag = step;
        game.Tap(At(1)).Settle();

        Assert.Equal(opens, Card3DDisplayManager.instance.cardDirectionBackground.ActiveSelf);
    }

    [Fact]
    public async Task The_collection_opens_cards_after_the_tower_deck_was_edited()
    {
        await using var game = await OpenDeckAsync();
        game.Tap("Edit_tower_deck").Tap("ListCard2");
        // While the tower deck is edited a tap on the list opens nothing, and that must not leak
        // into the collection.
        Assert.False(Card3DDisplayManager.instance.cardDirectionBackground.ActiveSelf);

        game.Open(MenuTab.Collection).Tap("ListCard2");
        Assert.Equal(Legend, Card3DDisplayManager.instance.targetCardId);
    }

    [Fact]
    public async Task Both_lists_share_the_order_and_keep_their_page()
    {
        await using var game = await OpenDeckAsync();
        Assert.Equal([Limited, CopyOnly, Legend, Hammer, Sword], Listed(CardDeckTabScript.instance)[..5]);
        game.Tap("PreviousPage");
        Assert.Equal("첫 페이지입니다.", game.Toast);

        game.Open(MenuTab.Collection);
        var collection = game.Find("CollectionPage").Get<CompleteCardTapScript>();
        // The two lists differ only in their first pair here: the deck page puts the limited card
        // ahead of the one without a level.
        Assert.Equal([CopyOnly, Limited, Legend, Hammer, Sword], Listed(collection)[..5]);
        game.Tap("NextPage").Tap("OwnedFirst");
        // Switching the order keeps page 2. That page now begins at 39, eight ids below the 47
        // that heads the first page of the deck list.
        Assert.Equal(("2/6", 39), (game.Text("Page"), Listed(collection)[0]));

        game.Open(MenuTab.Deck);
        Assert.Equal(47, Listed(CardDeckTabScript.instance)[0]);
        Assert.False(game.Account.IsDisplayCardOrderByOwn);
    }

    [Fact]
    public async Task The_buff_popup_opens_on_the_last_threshold_passed_and_sums_what_came_before()
    {
        // With 101 level-ups the last threshold passed is 100, and the next page reports 49
        // missing, so its threshold is 150.
        await using var game = await OpenDeckAsync(account => account.Count(Progress.CardLevelUps(CardRank.Rare), 101));
        game.Open(MenuTab.Collection).Tap("ShowBuffs");

        var page = game.Find("Buffs").Get<Label>().Text;
        Assert.StartsWith("<size=65>[100 레벨]</size>\n\n<color=#ED4100>공격력 증폭 15%</color>\n돈 획득량 증가 10%\n", page);
        game.Tap("CompleteBuffPopup/NextPage");
        Assert.Equal("달성까지 49 레벨 남았어요.", game.Text("CompleteBuffPopup/Progress"));
    }

    [Fact]
    public async Task The_text_slot_shows_the_main_deck_whichever_is_edited()
    {
        await using var game = await OpenDeckAsync();
        game.Tap("Edit_pvp_deck");
        CardSlotScript TextSlot(int index)
        {
            // The slot is built by hand with the parts it needs and then spawned under the board.
            // An empty slot shows its index plus one, so index 2 reads as slot 3.
            var slot = new CardSlotScript
            {
                cardSlotIndex = index, ghostTemplate = DeckPageView.Ghost, setEffectParticleObject = Kit.Group(), cardName = Kit.Text(),
                cardSlotImages = [.. Theme.Ranks.Select(color => Faces.Rounded(color, 8))],
            };
            Scenes.Spawn(Kit.Box(Faces.Well, slot.cardName).With(slot), game.Find("DeckBoard"));
            return slot;
        }

        var (first, third) = (TextSlot(0), TextSlot(2));
        Assert.Equal(("[일반] 나무 검", "3번 슬롯"), (first.cardName.Text, third.cardName.Text));
        third.StartPreviewSlotCard(Legend);
        Assert.Equal("[전설] 화염 폭풍", third.cardName.Text);
    }
}
