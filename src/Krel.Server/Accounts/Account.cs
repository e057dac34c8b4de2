/*
 * Holds one player's state as plain properties, whose initial values make up a new account. Most
 * are stored values that other code reads and sets; a few have no setter and are worked out on
 * each read, from the level, the nickname or the guild entry. Renaming a public property also
 * changes the name that the client sees, unless an attribute keeps it from the client. Collections
 * start as empty or prefilled objects rather than null, and the decks and guild entries are
 * prefilled because code looks them up by slot or key.
 */
using System.Text.Json.Serialization;
using Krel.Rules;

namespace Krel.Server;

/// <summary>Everything about one player. The client holds a copy of each property under its snake_case name.</summary>
/// <remarks>A feature adds <see cref="ServerOnlyAttribute"/> properties in a part of this class beside its own code.</remarks>
public sealed partial class Account
{
    public const int DeckSlots = 10;
    /// <summary>
    /// Being negative, it cannot be an index into a list such as CardLevel, so an empty slot is
    /// never mistaken for index 0.
    /// </summary>
    public const int EmptySlot = -1;
    public const string GuildClass = "guild";

    /// <summary>A longer nickname tells the client that none has been chosen yet.</summary>
    public const int MaxNicknameLength = 12;

    public string Uid { get; set; } = "";
    public string Nickname { get; set; } = "";
    /// <summary>
    /// Gold amounts outgrow the integer types: GachaRules.GoldPrice asks 1000 to the 15th power,
    /// 1e45, after 14 draws. Above 2^53 a double no longer holds every whole number, so adding a
    /// small sum to a huge one may change nothing.
    /// </summary>
    public double Gold { get; set; }
    public double Crystal { get; set; } = Balance.StartingCrystal;
    public double Ruby { get; set; }
    public double Highscore { get; set; }
    public double Exp { get; set; }
    public int PlayerLevel { get; set; } = 1;
    /// <summary>
    /// Worked out from PlayerLevel on each read, so it cannot fall out of step with the level and
    /// has nothing to set.
    /// </summary>
    public double ExpDest => PlayerLevels.ExpToLeave(PlayerLevel);
    public GameModeData IngameData { get; set; } = new(GameModeData.Main, 0);
    public int TutorialFlag { get; set; }

    // Gold, magic and point stats
    public int DmgLevel { get; set; } = 1;
    public int RagePercentLevel { get; set; } = 1;
    public int RageMultiplierLevel { get; set; } = 1;
    public int MultishotLevel { get; set; } = 1;
    /// <summary>
    /// The four magic stats start at 0, where their formulas in UpgradeEffects give 0 percent; the
    /// gold stats above start at 1.
    /// </summary>
    public int MagicDmgLevel { get; set; }
    public int ManaBuffLevel { get; set; }
    public int ManaCritLevel { get; set; }
    public int MagicMultishotLevel { get; set; }
    public Dictionary<string, int> PlayerLevelStat { get; set; } = [];

    // Cards and decks
    public List<int> CardLevel { get; set; } = [];
    public List<int> CardCount { get; set; } = [];
    public List<int> CardTransLevel { get; set; } = [];
    public List<int> CardDeck { get; set; } = EmptyDeck();
    public List<int> NextRoundDeck { get; set; } = EmptyDeck();
    public List<int> TowerDeck { get; set; } = EmptyDeck();
    public List<int> PvpDeck { get; set; } = EmptyDeck();
    public Dictionary<string, double> DeckExpectedPower { get; set; } = [];
    public bool IsDisplayCardOrderByOwn { get; set; }
    public int CardPiece { get; set; }
    public int CardPieceMagic { get; set; }
    public int OverReturn { get; set; }

    // Shop
    public int WatchAds { get; set; }
    public bool RemoveAds { get; set; }
    public Dictionary<string, int> GoldDailyGachaCounts { get; set; } = [];
    public Boosters Boosters { get; set; } = new();
    public List<string> PreservePurchases { get; set; } = [];

    // Growth
    public int WeaponLevel { get; set; }
    public int WeaponUpgradeFailCount { get; set; }
    public List<int> Relics { get; set; } = [];
    public List<int> Pets { get; set; } = [];
    public double PetPrevDate { get; set; }
    /// <summary>
    /// The single true entry makes index 0 an owned costume, which matches the 0 that
    /// EquippedCostume starts with.
    /// </summary>
    public List<bool> BoughtCostume { get; set; } = [true];
    public List<List<Dictionary<string, float>>> CostumeAbilities { get; set; } = [];
    public int EquippedCostume { get; set; }

    // Ruin, private boss, tower and PVP
    public int RuinTicket { get; set; }
    public int RuinHighestLevel { get; set; }
    public int TargetRuinLevel { get; set; }
    public double RuinPoint { get; set; }
    public RuinLevelData TargetRuinData { get; set; } = new(0, new RuinReward(0, 0, 0, 0));
    public int RuinPointExchangeBig { get; set; }
    public int RuinPointExchangeSmall { get; set; }
    public int TorchLight { get; set; }
    public int SealedStone { get; set; }
    public PrivateBossProgress PrivateBossData { get; set; } = new();
    public int HighestTowerLevel { get; set; }
    public int PvpPoint { get; set; }
    public int PvpTicket { get; set; }
    public int TotalWin { get; set; }
    public int TotalLose { get; set; }
    public int SeasonWin { get; set; }
    public int SeasonLose { get; set; }

    // Quests, attendance and mail
    public Dictionary<string, Statistic> Statistics { get; set; } = Progress.StartingStatistics();
    public int JourneyCount { get; set; }
    public Dictionary<string, QuestProgress> QuestProgress { get; set; } = [];
    public List<string> QuestIds { get; set; } = [];
    public Dictionary<string, int> DailyQuest { get; set; } = [];
    public Dictionary<string, bool> DailyQuestCompleteFlag { get; set; } = [];
    public Dictionary<string, int> SumAttendance { get; set; } = [];
    public Dictionary<string, AttendanceBoard> AttendanceBoards { get; set; } = [];
    public string LastAttendance { get; set; } = "";
    public List<Letter> MailList { get; set; } = [];

    // Guild
    public Dictionary<string, GuildMembership> Group { get; set; } = new() { [GuildClass] = new() };
    /// <summary>
    /// Prefilled under the same key as Group, so that a lookup by GuildClass succeeds on a new
    /// account too.
    /// </summary>
    public Dictionary<string, int> GroupAttendance { get; set; } = new() { [GuildClass] = 0 };
    public int RuinTicketGuildPoint { get; set; }
    public bool IsGuildCrystalDonated { get; set; }
    public int GuildBossTicket { get; set; }

    // The client fills these itself from the results of their events, so here they stay empty.
    public IReadOnlyList<float> CardGachaRatio => [];
    public IReadOnlyList<int> CardGachaRatioIds => [];
    /// <summary>
    /// A bare object is written to JSON as {}, as the lists above are written as []. Each read
    /// makes a new one, so nothing can be kept in it.
    /// </summary>
    public object GachaPrice => new();
    public object GachaCost => new();
    public object MyRankingData => new();
    public object TopRankingData => new();
    public object MyNearRankingData => new();
    public object PartialRankingData => new();

    /// <summary>The last UTC day that was begun for this account; during <see cref="Feature.OnNewDay"/> still the old one.</summary>
    [ServerOnly]
    public DateOnly CurrentDay { get; set; }

    /// <summary>
    /// Null until a server has been recorded, unlike the other strings here, which start empty.
    /// </summary>
    [ServerOnly]
    public string? RecentServer { get; set; }

    /// <summary>
    /// A shortcut into Group, left out of the JSON because the same membership is already written
    /// there. It throws when the key is missing, so code that replaces Group must keep an entry for
    /// GuildClass.
    /// </summary>
    [JsonIgnore]
    public GuildMembership Guild => Group[GuildClass];

    /// <summary>
    /// Length alone decides: 12 characters count as a chosen nickname, 13 do not.
    /// </summary>
    [JsonIgnore]
    public bool HasNickname => Nickname.Length <= MaxNicknameLength;

    /// <summary>
    /// Builds a new list on each call, so that the four decks stay separate; with a shared list, a
    /// card put into one deck would show up in all of them.
    /// </summary>
    static List<int> EmptyDeck() => [.. Enumerable.Repeat(EmptySlot, DeckSlots)];
}
