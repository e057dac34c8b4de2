using Krel.Game.Battle;
using Krel.Game.Events;
using Krel.Game.SideContent;
using Krel.Game.Ui;

namespace Krel.Game.Session;

// The runs of the main stage and the ruin.
public sealed partial class KrelClient
{
    /// <param name="isNew">True for the first run after the scene opens.</param>
    public void StartGame(bool isNew) => SendRequest(
        "start_game",
        NewArgs().AddField("is_new", isNew),
        OnResponseStartGame,
        requestType: RequestBlocking.specific_blocking_request,
        blockingRequests: ["set_game_mode"]);

    /// <summary>Sends nothing: the server settles a run when the next one starts.</summary>
    public void EndGame() { }

    public void OnResponseEndGame(JSONObject result) { }

    // The scene that asked may be gone by now, with its panel, hero and enemies.
    void OnResponseStartGame(JSONObject result)
    {
        if (result["reward_sums"] is { } sums && JourneyEndScreenScript.instance is { IsAlive: true } panel)
        {
            panel.PlayEarnedMotion(sums.Members.ToDictionary(sum => sum.Name, sum => sum.Value.As<double>()));
        }

        var mode = playerData.ingame_data?.game_mode;
        if (!result.IsTrue("status"))
        {
            if (mode == "ruin")
            {
                RuinTab.ranOutOfTickets = playerData.ruin_ticket <= 0;
                SetGameMode("main");
            }

            return;
        }

        // A run in progress keeps its numbers.
        if (Player.instance is { IsAlive: true, isStart: false } hero)
        {
            hero.destDmg = result.Double("target_damage");
            if (mode == "main" && hero.Enemies is EnemyManager enemies)
            {
                enemies.InitScore(hero.destDmg);
            }
            else if (mode == "ruin" && hero.Enemies is RuinEnemyManager ruinEnemies)
            {
                ruinEnemies.InitRuinEnemies(hero.destDmg, result.Double("enemy_hp"));
            }

            hero.StartGame(bool.Parse(result.Text("is_boost")), hero.destDmg, result.Double("final_damage"));
        }

        if (result.IsTrue("is_hottime"))
        {
            HottimeManagerScript.instance?.AddHottime(HottimeManagerScript.RoutineKey);
        }
        else
        {
            HottimeManagerScript.instance?.SubHottime(HottimeManagerScript.RoutineKey);
        }
    }
}
