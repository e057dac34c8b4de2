using Krel.Game.Battle;
using Krel.Game.Cards;
using Krel.Game.Session;
using Krel.Game.SideContent;
using Krel.Game.Ui;

namespace Krel.Game.Tests.StandIn;

public class StandInTests
{
    // Another server knows the protocol and nothing else of ours: any field of our own server that the game reads would stop it here.
    [Fact]
    public async Task The_game_plays_on_a_server_that_answers_with_the_protocol_s_fields_alone()
    {
        var clock = Headless.NewClock();
        await using var server = await StandInServer.StartAsync(clock);
        // The stand-in has no chat: the chat's attempts to connect meet its own port and are turned away.
        await using var game = new HeadlessGame(
            new GameSettings { ServerUrl = server.Url, Key = StandInServer.Key, Uid = "sand", ChatPort = new Uri(server.Url).Port },
            clock, new TestGameOptions());

        game.WaitForTouchPrompt().EnterGame();
        Assert.Equal(KrelGame.GameScene, Scenes.ActiveName);
        game.CloseAllPopups();

        for (var run = 1; run <= 2; run++)
        {
            game.RunUntil(() => server.Account.RunsSettled == run).Run(0.7);
            Assert.Equal($"모험 보상 {100 * run} 30", game.Text("RunRewards"));
        }

        // The stand-in charges a price of its own, and the gold shown is what it says is left.
        game.Tap("upgrade_dmg/Buy");
        Assert.Equal(("공격력 Lv.2", $"{server.Account.Gold}"), (game.Text("upgrade_dmg/Name"), game.Text("Hud_gold")));

        game.Open(MenuTab.Shop).Tap("Pack_basic/Gacha1").Tap("Confirm").Tap("SkipGacha").Run(1.5);
        Assert.Contains(CardLooks.Title(0), game.Text("GachaPanel"));
        game.Tap("CloseGacha");

        game.Open(MenuTab.Ruin).Tap(game.Reach("EnterRuin"))
            .RunUntil(() => Scenes.ActiveName == KrelGame.RuinScene && Player.instance is RuinPlayer { isStart: true });
    }
}
