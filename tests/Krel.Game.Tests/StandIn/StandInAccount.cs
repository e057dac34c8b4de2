/*
 * Plays the server for client tests, with one account held in memory as JSON. SignIn issues an
 * auth token, Login accepts that token and sends the whole player, and Play routes each event to
 * its rule. Rules write through Change or ChangeAt, which update the player and note the same
 * value in the pending change set; WithChanges then attaches that set to the answer and starts an
 * empty one. Nodes are cloned on the way because a JSON node can have a single parent.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Krel.Game.Tests.StandIn;

/// <summary>
/// The stand-in's one account and the rules it plays by, with numbers of its own. Its player data is kept as it travels: lists
/// as objects keyed by index, records as objects. Every answer carries the fields that changed as its change set.
/// </summary>
sealed class StandInAccount(TimeProvider clock)
{
    const string Id = "stand-in-7";
    /// <summary>
    /// Split evenly over the packs by PackOf: cards 0 to 3 are basic, 4 to 7 magic.
    /// </summary>
    const int Cards = 8;
    const int DeckSlots = 6;
    const double LevelPrice = 25;
    const double TargetDamage = 40;
    const double RunGold = 100;
    const double RunExp = 30;

    static readonly string[] Packs = ["basic", "magic"];
    /// <summary>
    /// Serves both the price list sent to the client and the charge in Draw, so the two cannot
    /// drift apart.
    /// </summary>
    static readonly (int Cards, int Price, string Event)[] Draws = [(1, 100, "gacha"), (11, 1000, "gacha11"), (110, 10000, "gacha110")];

    readonly JsonObject player = NewPlayer(clock);
    /// <summary>
    /// Fields touched since the last answer. It must be a separate tree from the player, since it
    /// is given away with the answer.
    /// </summary>
    JsonObject changed = [];
    string auth = "";
    /// <summary>
    /// Runs on across draws and is shared by both packs, so where one draw stops decides where the
    /// next begins.
    /// </summary>
    int drawn;

    public string Uid => Id;

    public string SessionKey { get; private set; } = "";

    /// <summary>Runs whose rewards were paid when the next one started.</summary>
    public int RunsSettled { get; private set; }

    int RunsStarted { get; set; }

    /// <summary>
    /// The cast needs a value stored as a double: a JSON value made from an int refuses to be read
    /// as one. That is why amounts read this way are written as 300.0 and not 300.
    /// </summary>
    public double Gold => (double)player["gold"]!;

    public JsonNode SignIn(string token)
    {
        // Signing in again replaces the token, and a login with the earlier one is then rejected
        // unless both came from the same input.
        auth = $"auth:{token}";
        return new JsonObject { ["uid"] = Uid, ["auth"] = auth };
    }

    /// <summary>Every field of the player data, empty ones too.</summary>
    public JsonNode Login(string authToken)
    {
        if (authToken != auth)
        {
            // A refusal is a bare string, not an object, and carries no change set.
            return "login_rejected";
        }

        SessionKey = "d41c07be95fa";
        // Treats the complete player as changed, so the client gets its first full state through
        // the same path as later updates. The clone keeps later edits from reaching into an answer
        // already sent.
        changed = player.DeepClone().AsObject();
        return WithChanges(new JsonObject { ["session_key"] = SessionKey });
    }

    /// <summary>
    /// The switch runs the rule first, so the changes it makes are already pending when WithChanges
    /// wraps the result. The mail question is answered with a bare string and therefore goes out
    /// without a change set.
    /// </summary>
    public JsonNode Play(string eventName, JsonObject args) => WithChanges(eventName switch
    {
        "check_attendance" => new JsonObject { ["status"] = "false", ["server_today"] = Today },
        "is_mail_notice_exists" => "false",
        "get_temporary_package" => new JsonObject { ["gacha_cost"] = GachaCost() },
        "init_ingame_data" => new JsonObject { ["card_data"] = Catalog(), ["complete_card_data"] = CompleteLevelBuffs() },
        "set_game_mode" => SetGameMode((string)args["game_mode"]!, (int)args["stage"]!),
        "start_game" => StartGame(),
        "buy_upgrades" => BuyUpgrades((string)args["target"]!, (int)args["upgrade_count"]!),
        "gacha" or "gacha11" or "gacha110" => Draw(eventName, (string)args["card_pack"]!),
        "set_target_ruin_level" => SetTargetRuinLevel((int)args["stage"]!),

        // An event it has no rule for changes nothing.
        _ => new JsonObject(),
    });

    string Today => clock.GetUtcNow().ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    JsonObject SetGameMode(string mode, int stage)
    {
        // Other modes are ignored without an error. A stage matters in ruin mode alone: main with
        // stage 3 is stored as stage 0.
        if (mode is "main" or "ruin")
        {
            Change("ingame_data", new JsonObject { ["game_mode"] = mode, ["stage"] = mode == "ruin" ? stage : 0 });
        }

        return [];
    }

    // A run is paid when the next one is asked for, as the hero's fall sends nothing of its own; each pays more gold than the last.
    JsonObject StartGame()
    {
        var answer = new JsonObject();
        // The first start pays nothing. The second settles run one with 100 gold, the third run
        // two with 200, so an untouched 300 grows to 400 and then 600. Experience stays at 30 a
        // run.
        if (RunsStarted > 0)
        {
            RunsSettled++;
            var gold = RunGold * RunsSettled;
            Change("gold", Gold + gold);
            Change("exp", (double)player["exp"]! + RunExp);
            answer["reward_sums"] = new JsonObject { ["gold"] = gold, ["exp"] = RunExp };
        }

        RunsStarted++;
        answer["status"] = "true";
        answer["target_damage"] = TargetDamage;
        answer["final_damage"] = 0;
        answer["is_boost"] = "false";
        answer["is_hottime"] = "false";
        // The enemy's health comes from the level chosen last through SetTargetRuinLevel, or from
        // level 0 if none was chosen.
        if ((string)player["ingame_data"]!["game_mode"]! == "ruin")
        {
            answer["enemy_hp"] = (double)player["target_ruin_data"]!["enemy_hp"]!;
        }

        return answer;
    }

    JsonObject BuyUpgrades(string target, int count)
    {
        // The event's names and the player's fields differ, for instance upgrade_crit_percent
        // raises rage_percent_level. A new upgrade needs an arm here and a starting value in
        // NewPlayer.
        var level = target switch
        {
            "upgrade_dmg" => "dmg_level",
            "upgrade_crit_percent" => "rage_percent_level",
            "upgrade_crit_multiplier" => "rage_multiplier_level",
            "upgrade_multishot" => "multishot_level",
            "upgrade_magic_dmg" => "magic_dmg_level",
            "upgrade_mana_buff" => "mana_buff_level",
            "upgrade_mana_crit" => "mana_crit_level",
            "upgrade_magic_multishot" => "magic_multishot_level",
            _ => null,
        };
        // A flat price, whatever the current level: three steps cost 75 and turn 300 gold into
        // 225. A count of zero or below is refused before it could refund gold.
        var price = LevelPrice * count;
        if (level == null || count < 1)
        {
            return new JsonObject { ["status"] = "false", ["due"] = "unknown_target" };
        }

        if (Gold < price)
        {
            // Lacking gold is reported by naming the material, with no status field, and nothing
            // is changed.
            return new JsonObject { ["lack_materials"] = new JsonArray("gold") };
        }

        Change("gold", Gold - price);
        Change(level, (int)player[level]! + count);
        return [];
    }

    // Each draw takes the pack's cards in turn.
    JsonObject Draw(string eventName, string pack)
    {
        // Play passes just the three event names listed in Draws, so there is exactly one match.
        var (cards, price, _) = Draws.Single(draw => draw.Event == eventName);
        var crystal = (double)player["crystal"]!;
        var ids = Enumerable.Range(0, Cards).Where(id => PackOf(id) == pack).ToList();
        // An unknown pack has no cards; going on would divide by zero in the loop below.
        if (ids.Count == 0)
        {
            return new JsonObject { ["status"] = "false", ["due"] = "unknown_pack" };
        }

        if (crystal < price)
        {
            return new JsonObject { ["lack_materials"] = new JsonArray("crystal") };
        }

        Change("crystal", crystal - price);
        for (var i = 0; i < cards; i++)
        {
            // Eleven first draws from basic give cards 0, 1 and 2 three copies each and card 3
            // two. The counter then stands at 11, so a following draw from magic starts at 11 % 4
            // = 3, which is card 7.
            var id = ids[drawn++ % ids.Count];
            ChangeAt("card_count", id, (int)player["card_count"]![$"{id}"]! + 1);
        }

        return [];
    }

    JsonObject SetTargetRuinLevel(int stage)
    {
        // A level out of reach is pulled into range, not refused. A new player's highest is 1, so
        // asking for 5 selects 1, and the change set tells the client which level it got.
        stage = Math.Clamp(stage, 0, (int)player["ruin_highest_level"]!);
        Change("target_ruin_level", stage);
        Change("target_ruin_data", RuinLevel(stage));
        return [];
    }

    /// <summary>
    /// Replaces the whole field. The player keeps the given node, so it must not belong to another
    /// tree; the change set gets its own copy.
    /// </summary>
    void Change(string field, JsonNode? value)
    {
        player[field] = value;
        changed[field] = value?.DeepClone();
    }

    /// <summary>
    /// Sends single entries instead of the whole list: one copy of card 2 travels as card_count
    /// with just the key 2. Several entries changed in one event gather in the same object.
    /// </summary>
    void ChangeAt(string field, int index, JsonNode value)
    {
        player[field]![$"{index}"] = value;
        if (changed[field] is not JsonObject list)
        {
            changed[field] = list = [];
        }

        list[$"{index}"] = value.DeepClone();
    }

    JsonNode WithChanges(JsonNode result)
    {
        if (result is JsonObject answer && changed.Count > 0)
        {
            // Nothing here removes a field, so the deleted part stays empty.
            answer["collab_data"] = new JsonObject { ["changed"] = changed, ["deleted"] = new JsonObject() };
        }

        // Starts a new object instead of clearing the old one, which now belongs to the answer.
        changed = [];
        return result;
    }

    /// <summary>
    /// Integer division: card 3 gives 3 × 2 / 8 = 0, card 4 gives 1.
    /// </summary>
    static string PackOf(int card) => Packs[card * Packs.Length / Cards];

    static JsonObject Catalog()
    {
        var cards = new JsonObject();
        for (var id = 0; id < Cards; id++)
        {
            cards[$"{id}"] = new JsonObject
            {
                ["rank"] = id % 4,
                ["price_crystal"] = -1,
                ["pack"] = PackOf(id),
                ["effects"] = new JsonObject { ["dmg"] = new JsonObject { ["value"] = 0.05, ["level"] = 0.01 } },
            };
        }

        return new JsonObject { ["card_set_effect"] = new JsonArray(), ["card_data"] = cards };
    }

    static JsonObject CompleteLevelBuffs() => new() { ["10"] = new JsonObject { ["dmg"] = 0.05 } };

    static JsonObject GachaCost()
    {
        var costs = new JsonObject();
        foreach (var pack in Packs)
        {
            // Keyed by pack and then by number of cards, so basic holds 1: 100, 11: 1000 and 110:
            // 10000.
            costs[pack] = new JsonObject(Draws.Select(draw => KeyValuePair.Create($"{draw.Cards}", (JsonNode?)draw.Price)));
        }

        return costs;
    }

    /// <summary>
    /// Health grows by 100 a level, from 100 at level 0 to 200 at level 1, while the reward stays
    /// the same.
    /// </summary>
    static JsonObject RuinLevel(int stage) => new()
    {
        ["enemy_hp"] = 100.0 * (stage + 1),
        ["reward"] = new JsonObject { ["gold"] = 50.0, ["exp"] = 10.0, ["ruin_point"] = 5.0, ["crystal"] = 1 },
    };

    /// <summary>
    /// Builds a list in its travelling form, with keys from 0 to count - 1. Each entry is a clone,
    /// since one node cannot sit under several keys.
    /// </summary>
    static JsonObject Indexed(int count, JsonNode value) =>
        new(Enumerable.Range(0, count).Select(i => KeyValuePair.Create($"{i}", (JsonNode?)value.DeepClone())));

    /// <summary>
    /// A new object on every call, because each grade in NewPlayer needs a node of its own.
    /// </summary>
    static JsonObject Statistic() => new() { ["give"] = 0.0, ["consume"] = 0.0 };

    // Every field of the player's data, in the order the client declares them.
    static JsonObject NewPlayer(TimeProvider clock) => new()
    {
        ["uid"] = Id,
        ["nickname"] = "모래성지기",
        ["gold"] = 300.0,
        ["crystal"] = 1000.0,
        ["ruby"] = 0.0,
        ["sum_attendance"] = new JsonObject(),
        ["attendance_boards"] = new JsonObject(),
        ["last_attendance"] = "",
        ["highscore"] = 0.0,
        ["card_piece"] = 0,
        ["card_piece_magic"] = 0,
        ["watch_ads"] = 0,
        ["journey_count"] = 0,
        ["gold_daily_gacha_counts"] = new JsonObject(Packs.Select(pack => KeyValuePair.Create(pack, (JsonNode?)0))),
        ["deck_expected_power"] = new JsonObject(),
        ["mail_list"] = new JsonObject(),
        ["dmg_level"] = 1,
        ["rage_percent_level"] = 1,
        ["rage_multiplier_level"] = 1,
        ["multishot_level"] = 1,
        ["magic_dmg_level"] = 0,
        ["mana_buff_level"] = 0,
        ["mana_crit_level"] = 0,
        ["magic_multishot_level"] = 0,
        ["bought_costume"] = new JsonObject { ["0"] = true },
        ["costume_abilities"] = new JsonObject(),
        ["equipped_costume"] = 0,
        ["statistics"] = new JsonObject(new[] { "crude", "normal", "rare", "legend", "limited" }
            .Select(grade => KeyValuePair.Create($"card_level_level_up_{grade}_card", (JsonNode?)Statistic()))),
        ["quest_progress"] = new JsonObject(),
        ["quest_ids"] = new JsonObject(),
        ["card_level"] = Indexed(Cards, 0),
        ["card_deck"] = Indexed(DeckSlots, -1),
        ["next_round_deck"] = Indexed(DeckSlots, -1),
        ["card_count"] = Indexed(Cards, 0),
        ["card_trans_level"] = Indexed(Cards, 0),
        ["tower_deck"] = Indexed(DeckSlots, -1),
        ["is_display_card_order_by_own"] = false,
        ["exp"] = 0.0,
        ["exp_dest"] = 100.0,
        ["player_level"] = 1,
        ["group"] = new JsonObject(),
        ["boosters"] = new JsonObject { ["game_speed_booster"] = 0.0, ["exp_booster"] = 0.0, ["gold_booster"] = 0.0 },
        ["ruin_ticket"] = 3,
        ["ruin_highest_level"] = 1,
        ["target_ruin_level"] = 0,
        ["ruin_point"] = 0.0,
        ["target_ruin_data"] = RuinLevel(0),
        ["relics"] = new JsonObject(),
        ["tutorial_flag"] = 1000,
        ["remove_ads"] = false,
        ["preserve_purchases"] = new JsonObject(),
        ["pvp_deck"] = Indexed(DeckSlots, -1),
        ["pvp_point"] = 0,
        ["pvp_ticket"] = 0,
        ["total_win"] = 0,
        ["total_lose"] = 0,
        ["season_win"] = 0,
        ["season_lose"] = 0,
        ["ingame_data"] = new JsonObject { ["game_mode"] = "main", ["stage"] = 0 },
        ["card_gacha_ratio"] = new JsonObject(),
        ["card_gacha_ratio_ids"] = new JsonObject(),
        ["gacha_price"] = new JsonObject(),
        ["my_ranking_data"] = new JsonObject(),
        ["top_ranking_data"] = new JsonObject(),
        ["my_near_ranking_data"] = new JsonObject(),
        ["partial_ranking_data"] = new JsonObject(),
        ["over_return"] = 0,
        ["torch_light"] = 0,
        ["sealed_stone"] = 0,
        ["private_boss_data"] = new JsonObject
        {
            ["target_level"] = 0,
            ["highest_level"] = 0,
            ["target_level_data"] = new JsonObject
            {
                ["boss_hp"] = 100.0, ["reward"] = new JsonObject { ["gold"] = 0.0, ["exp"] = 0.0, ["sealed_stone"] = 0 },
            },
        },
        ["ruin_point_exchange_big"] = 0,
        ["ruin_point_exchange_small"] = 0,
        ["daily_quest"] = new JsonObject(),
        ["daily_quest_complete_flag"] = new JsonObject(),
        ["weapon_level"] = 0,
        ["weapon_upgrade_fail_count"] = 0,
        ["group_attendance"] = new JsonObject(),
        ["ruin_ticket_guild_point"] = 0,
        ["is_guild_crystal_donated"] = false,
        ["guild_boss_ticket"] = 0,
        ["pets"] = new JsonObject(),
        ["pet_prev_date"] = (double)clock.GetUtcNow().ToUnixTimeMilliseconds(),
        ["highest_tower_level"] = 0,
        ["player_level_stat"] = new JsonObject(),
        ["gacha_cost"] = GachaCost(),
    };
}
