/*
 * Starts a fight and buys tickets for it; the answer to a start is handled in a fixed order, from
 * the status through the player's own ranking to the battle, which goes to PVPDirectionManager.
 */
using Krel.Game.SideContent;

namespace Krel.Game.Session;

// Fights against other players.
public sealed partial class KrelClient
{
    public void StartPVP() => SendRequest("start_pvp", NewArgs(), OnResopnseStartPVP);

    public void BuyPvpTicket(int buyCount) => SendRequest("buy_pvp_ticket", NewArgs().AddField("buy_count", buyCount));

    void OnResopnseStartPVP(JSONObject result)
    {
        if (!result.IsTrue("status"))
        {
            return;
        }

        if (result["update_my_rank"] is { } rank)
        {
            var board = new JSONObject().AddField("my_rank", rank["my_rank"]).AddField("ranking_users", rank["ranking_users"]);
            var boards = new JSONObject().AddField(rank.Text("target_board"), board);
            // Baked before the battle is read, so the ranking is updated even when the answer
            // holds no readable battle.
            JsonToObject.BakeClassFromJson(playerData, new JSONObject().AddField(nameof(PlayerData.my_ranking_data), boards));
        }

        // The opponent's costume abilities, "enemy_ability", are not shown.
        if (BattleInfo.Read(result) is not { } battle)
        {
            return;
        }

        // A missing or unreadable rank becomes 0.
        var enemyRank = ReadInt(result["enemy_rank"], 0);
        // An unreadable card becomes -1 and keeps its place: "12", "x" gives 12, -1. Without
        // "enemy_cards" the list is empty.
        List<int> enemyCards = result["enemy_cards"] is { } cards ? [.. cards.Items.Select(card => ReadInt(card, -1))] : [];
        PVPDirectionManager.instance.StartDirection(battle.Allies, battle.Enemies, enemyRank, enemyCards);
    }

    // The numbers come as texts.
    static int ReadInt(JSONObject? number, int otherwise) =>
        int.TryParse(number?.ToString(), System.Globalization.CultureInfo.InvariantCulture, out var value) ? value : otherwise;
}
