namespace Krel.Game.Data;

/// <summary>The client's copy of the signed-in player. Field names are the server's JSON keys; change sets are merged by name.</summary>
public sealed class PlayerData
{
    static readonly string[] CardGrades = ["crude", "normal", "rare", "legend", "limited"];

    public string? uid;

    /// <summary>Thirteen or more characters mean that no name has been chosen yet.</summary>
    public string? nickname;
    public double gold;
    public double crystal;
    public double ruby;

    /// <summary>Days attended, by board id.</summary>
    public Dictionary<string, int> sum_attendance = [];
    public Dictionary<string, AttendanceClass> attendance_boards = [];
    public string? last_attendance;

    public double highscore;

    /// <summary>Pieces of the pack "basic".</summary>
    public int card_piece;
    public int card_piece_magic;

    /// <summary>Rewarded videos watched today.</summary>
    public int watch_ads;
    public int journey_count;
    public Dictionary<string, int> gold_daily_gacha_counts = [];
    public Dictionary<string, double> deck_expected_power = [];
    public List<MailClass> mail_list = [];

    public int dmg_level;
    public int rage_percent_level;
    public int rage_multiplier_level;
    public int multishot_level;
    public int magic_dmg_level;
    public int mana_buff_level;
    public int mana_crit_level;
    public int magic_multishot_level;

    public List<bool> bought_costume = [];

    /// <summary>By costume and ability slot: ability key to value.</summary>
    public List<List<Dictionary<string, float>>> costume_abilities = [];
    public int equipped_costume;

    public Dictionary<string, StatisticsClass> statistics = [];
    public Dictionary<string, QuestProgressClass> quest_progress = [];
    public List<string> quest_ids = [];

    /// <summary>By card id; 0 is a card that is not owned.</summary>
    public List<int> card_level = [];

    /// <summary>The deck of the current run. Every deck holds a card id per slot, or -1.</summary>
    public List<int> card_deck = [];
    public List<int> next_round_deck = [];

    /// <summary>Spare copies, by card id.</summary>
    public List<int> card_count = [];

    /// <summary>By card id; above 0 the card counts as rank 5.</summary>
    public List<int> card_trans_level = [];
    public List<int> tower_deck = [];
    public bool is_display_card_order_by_own;

    public double exp;

    /// <summary>The experience at which the next level is reached.</summary>
    public double exp_dest;
    public int player_level;

    /// <summary>The guild membership stands under the key "guild".</summary>
    public Dictionary<string, GroupClass> group = [];
    public BoostersClass boosters = new();

    public int ruin_ticket;
    public int ruin_highest_level;
    public int target_ruin_level;
    public double ruin_point;
    public TargetRuinData? target_ruin_data;

    /// <summary>Levels, by relic.</summary>
    public List<int> relics = [];

    public int tutorial_flag;
    public bool remove_ads;

    /// <summary>Keys of lasting purchases and of one-time rewards already claimed.</summary>
    public List<string> preserve_purchases = [];

    public List<int> pvp_deck = [];
    public int pvp_point;
    public int pvp_ticket;
    public int total_win;
    public int total_lose;
    public int season_win;
    public int season_lose;

    public InGameData? ingame_data;

    /// <summary>Draw rates of the pack asked last, parallel to <see cref="card_gacha_ratio_ids"/>.</summary>
    public List<float> card_gacha_ratio = [];
    public List<int> card_gacha_ratio_ids = [];
    public Dictionary<string, int> gacha_price = [];

    public Dictionary<string, MyRankClass> my_ranking_data = [];
    public Dictionary<string, List<TopRankingClass>> top_ranking_data = [];
    public Dictionary<string, NearRankingClass> my_near_ranking_data = [];
    public Dictionary<string, PartialRankingClass> partial_ranking_data = [];

    /// <summary>A crystal refund for levels beyond the maximum that is waiting to be shown.</summary>
    public int over_return;

    /// <summary>Private boss tickets.</summary>
    public int torch_light;
    public int sealed_stone;
    public PrivateBossClass? private_boss_data;

    public int ruin_point_exchange_big;
    public int ruin_point_exchange_small;
    public Dictionary<string, int> daily_quest = [];
    public Dictionary<string, bool> daily_quest_complete_flag = [];

    public int weapon_level;
    public int weapon_upgrade_fail_count;

    public Dictionary<string, int> group_attendance = [];

    /// <summary>Ruin tickets bought with guild member points.</summary>
    public int ruin_ticket_guild_point;
    public bool is_guild_crystal_donated;
    public int guild_boss_ticket;

    /// <summary>Levels, by pet.</summary>
    public List<int> pets = [];

    /// <summary>When the pets' offline gold was last claimed.</summary>
    public double pet_prev_date;

    public int highest_tower_level;

    /// <summary>Stat points spent, by stat.</summary>
    public Dictionary<string, int> player_level_stat = [];

    /// <summary>By pack and number of pulls.</summary>
    public Dictionary<string, Dictionary<int, int>> gacha_cost = [];

    /// <summary>The card levels gained over all grades.</summary>
    public int GetCompleteCardLevel() => CardGrades.Sum(grade => (int)statistics[$"card_level_level_up_{grade}_card"].give);
}
