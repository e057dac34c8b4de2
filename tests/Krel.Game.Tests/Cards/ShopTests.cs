/*
 * Exercises the shop: crystal draws, gold draws, rate lists, completed packs and advert rewards.
 * Each test opens the shop on a seeded account and goes through the popups by tapping. Results are
 * read from the labels, the toast and the account, so both the display and the charge are covered.
 */
using Krel.Game.Cards;
using Krel.Game.Ui;
using Krel.Rules;

namespace Krel.Game.Tests.Cards;

public class ShopTests
{
    [Fact]
    public async Task A_draw_needs_confirming_and_enough_crystals()
    {
        await using var game = await TestGame.StartAsync(a => a.Crystal = 199);
        // Backing out of the popup must leave the shop flag unset, since no draw was made.
        game.Open(MenuTab.Shop).Tap("Gacha1").Back();
        Assert.False(ShopTabScript.gachaFromShop);

        game.Tap("Gacha1").Tap("Confirm");
        Assert.Equal("크리스탈이 부족합니다.", game.Toast);
        Assert.False(game.IsShown("GachaPanel"));
    }

    [Fact]
    public async Task A_completed_pack_sinks_to_the_end_and_sells_no_more()
    {
        await using var game = await TestGame.StartAsync(a =>
        {
            // Basic cards below rank 4 are at their maximum and everything else is at 0, so the
            // pack reads 100% without any card of a higher rank.
            a.CardLevel = [.. CardTable.Cards.Select(card => card is { Pack: "basic", Rank: < 4 } ? CardRules.MaxLevel(card.Rank) : 0)];
            (a.CardLevel[41], a.CardLevel[46]) = (300, 300);
        });
        game.Open(MenuTab.Shop);
        Assert.Equal(("100%", "13.1%"), (game.Text("Pack_basic/Collected"), game.Text("Pack_magic/Collected")));
        Assert.Equal(("20,000", "초기화까지 20h 59m"), (game.Text("Gacha110/Price"), game.Text("Refill")));
        // Index 1 puts the finished pack behind the magic one, which is still open.
        Assert.Equal(1, game.Find("Pack_basic").SiblingIndex);

        game.Tap("Pack_basic/Gacha1").Tap("Confirm");
        Assert.Contains("영예로운 만렙", game.Text("RawAlertPopup"));
    }

    [Fact]
    public async Task The_rates_are_those_of_the_pack_asked_for()
    {
        // A promoted card stays under the legend heading but carries the myth label, and card 46
        // is listed with a rate of 0%.
        await using var game = await TestGame.StartAsync(a => a.CardTransLevel[41] = 1);
        game.Open(MenuTab.Shop).Tap("Pack_basic/Rates");
        Assert.Contains("[일반] 나무 검 : 8.3%", game.Text("RatesText"));

        var text = game.Back().Tap("Pack_magic/Rates").Text("RatesText");
        Assert.DoesNotContain("나무 검", text);
        Assert.Contains($"[ 전설 ]\n[신화] {CardLooks.Name(41)} : 1%", text);
        Assert.Contains($"[ 번외 (뽑기 등장 X) ]\n[리미티드] {CardLooks.Name(46)} : 0%", text);
    }

    [Fact]
    public async Task Gold_draws_offer_one_or_all_and_no_re_pull()
    {
        // With 12 gold draws already used today, the test gets 3 more, one and then the remaining
        // two, before the price reads MAX.
        await using var game = await TestGame.StartAsync(a => (a.Gold, a.GoldDailyGachaCounts["basic"]) = (1e50, 12));
        game.Open(MenuTab.Shop).Tap("Pack_basic/GoldGacha");
        Assert.Equal("1장 뽑기", game.Text("Cancel"));
        // For gold draws the cancel button carries the single draw and the confirm button takes
        // the rest; the last line checks that the label is reset for crystal draws.
        game.Tap("Cancel").Tap("SkipGacha");
        Assert.Equal(1, game.Account.CardCount.Sum());
        Assert.False(game.IsShown("Retry1"));

        game.Tap("CloseGacha").Tap("Pack_basic/GoldGacha").Tap("Confirm").Back().Back();
        Assert.Equal(3, game.Account.CardCount.Sum());
        Assert.Equal("MAX", game.Text("Pack_basic/GoldGacha/Price"));
        Assert.Equal("취소", game.Tap("Gacha1").Text("Cancel"));
    }

    [Fact]
    public async Task Only_a_video_watched_to_its_end_pays()
    {
        await using var game = await TestGame.StartAsync(a => (a.Crystal, a.WatchAds) = (0, 4));
        // One video is closed early and the other left with Back. Running on for 5 seconds must
        // not pay for either, so one view is still left.
        game.Open(MenuTab.Shop).Tap("WatchAds").Tap("CloseAdvert").Tap("WatchAds").Back().Run(5);
        Assert.Equal("1/5회 남음", game.Text("VideosLeft"));

        game.Tap("WatchAds").Run(5).Back();
        Assert.Equal(ShopRules.CrystalsPerVideo, game.Account.Crystal);
        Assert.Equal("0/5회 남음", game.Text("VideosLeft"));
        game.Tap("WatchAds");
        Assert.Equal("오늘 볼 수 있는 광고를 모두 보았습니다.", game.Toast);
    }

    [Fact]
    public async Task With_the_adverts_removed_a_video_pays_at_once()
    {
        await using var game = await TestGame.StartAsync(Accounts.Late);
        game.Open(MenuTab.Shop).Tap("Buy_remove_ads").Tap("Confirm");
        Assert.Contains("광고 제거", game.Text("AlertPopup"));
        Assert.False(game.IsShown("Buy_remove_ads"));

        // No time is run after this tap, so the view has to count without a video playing.
        game.Back().Tap("WatchAds");
        Assert.Equal(1, game.Account.WatchAds);
    }
}
