/*
 * Compares the card description with expected text, stripped of rich text tags, after writing the
 * level straight into the client's player data.
 */
using Krel.Game.Battle;
using Krel.Game.Cards;
using Krel.Game.Session;

namespace Krel.Game.Tests.Cards;

public sealed class CardTextTests
{
    [Fact]
    public async Task A_card_is_described_at_the_level_the_player_has_it()
    {
        await using var game = await TestGame.StartAsync();
        (int Card, int Level, string Text)[] cases =
        [
            (0, 0, "공격력 +5%\n(+ 레벨당 : 0.5%)"),
            (0, 20, "공격력 +15%"),
            (5, 10, "공격력 +6%(+ 0.3%)\n각성 피해 +6%(+ 0.3%)"),
            (19, 150, "공격력 +265%(+ 14.8%)"),
            (19, 300, "공격력 +848.925%"),
            (16, 100, "전체 적들에게\n최종 계산 데미지의 100%\n피해를 가함."),
            (21, 1, "멀티샷 +180%(+ 80%)\n리미티드 : 덱에 장착하지 않아도\n시작 시 한 장 뽑습니다."),
        ];

        foreach (var (card, level, text) in cases)
        {
            KrelClient.playerData.card_level[card] = level;
            Assert.Equal(text, RichText.Strip(Card3DDisplayManager.instance.GetCardContext(card, false)));
        }

        // An empty entry and an unknown key must give empty text, not an exception.
        InGameCardManager.catalog["0"].effects = new() { ["data"] = new(), ["unknown"] = new() };
        Assert.Equal("", Card3DDisplayManager.instance.GetCardContext(0, true));
        Assert.Equal(27, Card3DDisplayManager.instance.cardContext.FontSize);
    }
}
