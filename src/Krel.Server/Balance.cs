namespace Krel.Server;

/// <summary>The server's tuning numbers. What a screen shows as a price or reward lives in Krel.Rules instead.</summary>
public static class Balance
{
    #region Accounts

    public const double StartingGold = 0;
    public const double StartingCrystal = 2000;
    public const double StartingRuby = 0;
    public const int MaxPlayerLevel = 9999;

    /// <summary>Balances stop here, well short of infinity.</summary>
    public const double MaxAmount = 1e300;

    public static readonly TimeSpan SessionIdleLimit = TimeSpan.FromHours(1);

    #endregion

    #region Pace

    /// <summary>
    /// The factor that the level puts on the damage, as powers of ten, with straight lines between the entries. What the hero
    /// owns counts with <see cref="OwnedDamagePower"/> and grows more slowly than the experience curve, and this makes up the
    /// difference: it sets the pace of the whole game. "./dev tune" finds the entries up to level 500 for the intended pace;
    /// run it whenever a source of strength, gold or crystals changes. Between two entries the level alone climbs at most
    /// 55 % as fast as the experience curve (in score), so that the levels always wait for some of what the hero owns. Level
    /// 300's entry stands below what the tuner finds, so that a player who comes to the second morning's hot time a little
    /// ahead is not carried past level 300 in it.
    /// </summary>
    public static readonly (int Level, double Digits)[] LevelGrowth =
        [
            (1, 0.08), (50, 1.839), (75, 2.355), (100, 3.61), (125, 4.262), (150, 5.13), (200, 6.21), (225, 6.469), (300, 6.85), (400, 9.145), (500, 10.747), (1000, 22.6), (2000, 39.6),
        ];

    /// <summary>
    /// The power with which the damage of everything the hero owns counts in its runs and fights, beyond a new hero's. At 1 the
    /// gold that the damage earns buys damage faster than the experience curve climbs, and no level growth can hold the pace.
    /// At 0.7, and still at 0.5, a lucky draw or weapon level brought every level from 150 to 225 on the first evening for
    /// one seed of the paced players, while the others waited for the second morning; below, luck moves the pace far less.
    /// </summary>
    public const double OwnedDamagePower = 0.4;

    /// <summary>
    /// A run pays the typical score of the level times the run's score against it to this power, not the score itself. The
    /// damage earns the gold and experience that buy more damage and levels; paid at the full score, that loop came so close
    /// to 1 from 50 to 100 and from 150 to 200 that a lucky draw, the guild's first buff or a night's gold brought dozens of
    /// levels at once for one player and not another. Below 1, what the hero owns still pays more, and the level growth sets
    /// the pace. At 0.5 and 0.6 the tuning came no closer to the intended pace than at 0.7, and the pay followed the damage
    /// less.
    /// </summary>
    public const double RunPayPower = 0.7;

    /// <summary>
    /// The intended pace: the hours of game time in which a new player who plays every day reaches each level, with powers of
    /// the level between the entries, and the last one's beyond them. The typical player of every yardstick keeps this pace.
    /// Level 200 comes on the second morning, after the first night.
    /// </summary>
    public static readonly (int Level, double Hours)[] IntendedPace =
        [(10, 0.02), (50, 0.7), (100, 2.2), (150, 5), (200, 20), (300, 75), (500, 500)];

    /// <summary>The runs that a player who keeps the pace plays in an hour, the nights included. "./dev tune" measures it.</summary>
    public const double RunsPerHour = 92;

    /// <summary>
    /// A run's experience beyond so many typical scores of the level counts with <see cref="RunExpPowerBeyondKnee"/>, before
    /// the hot time and the boosters. After a night the pets' gold, spent at once, made the next morning's runs pay up to
    /// five typical runs, and a seed a little ahead of the others then gained fifty levels on them by the evening. At 2, level
    /// 200 hardly moved with its entry, and one seed reached it after 24 hours.
    /// </summary>
    public const double RunExpKnee = 3;

    public const double RunExpPowerBeyondKnee = 0.3;

    /// <summary>A typical run at level 1 scores so much, and every further level adds as much.</summary>
    public const double FirstScore = 73;

    #endregion

    #region Runs and gold upgrades

    /// <summary>A run that ends within less than this share of its time pays nothing. Skills shorten a run a little.</summary>
    public const double ShortestRunShare = 0.7;

    public const double RunTicketChance = 0.05;

    /// <summary>
    /// How far behind the server's clock the client may play a run: the start's answer on its way and slow frames. A kill
    /// counts as boosted if the booster ran within this much after the moment the server reckons it came.
    /// </summary>
    public static readonly TimeSpan RunClockSlack = TimeSpan.FromSeconds(2);

    #endregion

    #region Cards and decks

    #endregion

    #region Gacha and shop

    #endregion

    #region Weapon, relics and stat points

    /// <summary>From this level on, the first of the legendary rank, every player hears of a success.</summary>
    public const int FirstAnnouncedWeaponLevel = 31;

    #endregion

    #region Pets and costumes

    #endregion

    #region Ruin

    /// <summary>Ruin level n, counted from 1, is made for a player of n times this level.</summary>
    public const int PlayerLevelsPerRuin = 10;

    /// <summary>
    /// A victory pays this many of that player's typical runs as experience: a routine's share of a run's time, so that its
    /// tickets, which come by the hundred, are no faster way up than the runs. Its ruin points are what makes it worth doing.
    /// </summary>
    public const double RuinExpRuns = 0.4;

    /// <summary>And this many times as much gold.</summary>
    public const double RuinGoldFactor = 3;

    /// <summary>Each further level pays one more.</summary>
    public const int FirstRuinPoints = 10;

    /// <summary>Less than a ticket costs, or the ruin would make crystals without end.</summary>
    public const int RuinCrystals = 1;

    #endregion

    #region Private boss

    /// <summary>Each boss is a match for a typical player this many levels above the one before.</summary>
    public const int BossLevelStep = 20;

    /// <summary>A win pays as much as this many of that player's runs.</summary>
    public const double BossGoldRuns = 30;
    public const double BossExpRuns = 5;

    public const int BossFirstStones = 20;
    public const int BossStonesPerLevel = 8;

    #endregion

    #region Tower

    /// <summary>A floor's boss is a match for a typical player of the level at which rivals have climbed this high.</summary>
    public const double TowerFloorsPerLevel = RivalFloorsPerLevel;

    /// <summary>The share of that player's damage that the boss can take, since the floor weakens the player.</summary>
    public const double TowerHealthShare = 0.45;

    /// <summary>One weakened buff on the lowest floors, one more at every this many floors, at most five.</summary>
    public const int TowerFloorsPerWeakening = 250;
    public const int TowerMostWeakenings = 5;

    /// <summary>How much of a weakened buff is taken on the first floor and on the top one.</summary>
    public const double TowerFirstWeakening = 0.1;
    public const double TowerTopWeakening = 0.7;

    /// <summary>Every this many floors the guild's buffs do not count.</summary>
    public const int TowerGuildlessFloors = 10;

    /// <summary>The tower's three guardians and the ten private bosses.</summary>
    public const int TowerBossPictures = 13;

    public const double TowerFirstCrystals = 50;
    public const double TowerCrystalsPerFloor = 0.5;
    public const double TowerFirstRuinTickets = 1;
    public const double TowerRuinTicketsPerFloor = 0;

    #endregion

    #region PVP

    public const int PvpWinPoints = 20;

    /// <summary>Points never fall below 0.</summary>
    public const int PvpLossPoints = 10;

    /// <summary>An opponent is drawn from so many places on either side of the player's own.</summary>
    public const int PvpOpponentReach = 5;

    /// <summary>
    /// How long a match's replay shows before the player gets back to the tab: half a second of opening, three of the heroes'
    /// attacks and three of the outcome's banner.
    /// </summary>
    public static readonly TimeSpan PvpReplay = TimeSpan.FromSeconds(6.5);

    #endregion

    #region Rankings and rivals

    public const int TopRankingRows = 100;

    /// <summary>The rows on either side of the player's own in the near list.</summary>
    public const int NearRankingReach = 10;

    public const int RivalCount = 300;
    public const int LowestRivalLevel = 5;
    public const int HighestRivalLevel = 900;

    /// <summary>Above 1 it crowds the rivals at the low levels, where a new player meets them.</summary>
    public const double RivalLevelCurve = 2.2;

    /// <summary>The powers of ten by which a rival may be stronger or weaker than is typical of its level.</summary>
    public const double RivalSpread = 0.5;

    public const double RivalFloorsPerLevel = 0.9;
    public const int BestRivalPvpPoints = 2000;

    /// <summary>From this level on, rivals have magic stats and magic cards.</summary>
    public const int RivalMagicLevel = 150;

    #endregion

    #region Quests and tutorial

    /// <summary>Enough for the first few levels of damage.</summary>
    public const double TutorialGold = 30;

    #endregion

    #region Attendance, coupons and events

    public static readonly Attendance.BoardPlan[] AttendanceBoards =
    [
        new("daily", "매일매일 출석부", OpenDays: 42, FourWeeks(week =>
        [
            [(Goods.Crystal, 500 * week)],
            [(Goods.RuinTicket, 20 * week)],
            [(Goods.Crystal, 600 * week)],
            [(Goods.Crystal, 300 * week), (Goods.Ruby, 20 * week)],
            [(Goods.TorchLight, 2 + week)],
            [(Goods.Crystal, 800 * week)],
            [(Goods.Crystal, 1500 * week), (Goods.Ruby, 60 * week)],
        ])),
        new("explorer", "탐험가 출석부", OpenDays: 35, FourWeeks(week =>
        [
            [(Goods.RuinTicket, 10 * week)],
            [(Goods.RuinPoint, 500 * week)],
            [(Goods.SealedStone, 50 * week)],
            [(Goods.TorchLight, 1 + week)],
            [(Goods.Crystal, 400 * week)],
            [(Goods.RuinPoint, 1000 * week)],
            [(Goods.SealedStone, 150 * week), (Goods.Ruby, 30 * week)],
        ])),
    ];

    /// <summary>By code, in capitals. The README lists them.</summary>
    public static readonly IReadOnlyDictionary<string, Coupons.Coupon> Coupons = new Dictionary<string, Coupons.Coupon>
    {
        ["WELCOME"] = new((Goods.Crystal, 2000), (Goods.Ruby, 50)),
        ["ROLLING"] = new((Goods.Gold, 10_000), (Goods.Crystal, 600)),
        ["EXPLORER"] = new((Goods.RuinTicket, 50), (Goods.TorchLight, 5), (Goods.PvpTicket, 5)),
        ["KRELMASTER"] = new(
            (Goods.Gold, 1e33), (Goods.Crystal, 3_000_000), (Goods.Ruby, 50_000), (Goods.RuinTicket, 1000), (Goods.RuinPoint, 500_000),
            (Goods.SealedStone, 50_000), (Goods.CardPiece, 36_000), (Goods.CardPieceMagic, 36_000))
        {
            PlayerLevel = 500,
            MaxesALegend = true,
        },
    };

    /// <summary>For a copy drawn of a card at its highest level. The copy stays too, to be dissolved.</summary>
    public static int OverReturnCrystals(int rank) => Rules.CardRules.PiecesPerCopy(rank) / 6;

    static (string, int)[][] FourWeeks(Func<int, (string, int)[][]> week) => [.. Enumerable.Range(1, 4).SelectMany(week)];

    #endregion

    #region Chat

    /// <summary>The messages that a player who comes in is sent.</summary>
    public const int ChatBacklog = 30;

    /// <summary>In UTF-16 units, as the chat's input field counts them.</summary>
    public const int MaxChatLength = 100;

    /// <summary>A player may send <see cref="ChatFloodCount"/> messages within this time, and no more.</summary>
    public static readonly TimeSpan ChatFloodWindow = TimeSpan.FromSeconds(10);
    public const int ChatFloodCount = 5;

    /// <summary>A rival says something this often while anybody is in the chat, so that one player alone finds it alive.</summary>
    public static readonly TimeSpan RivalChatInterval = TimeSpan.FromMinutes(3);

    #endregion

    #region Guilds

    public const int MaxGuildLevel = 100;
    public const int MaxGuildNoticeLength = 150;
    public const int GuildsPerPage = 50;

    /// <summary>How long a rival who leads a guild takes to answer an application.</summary>
    public static readonly TimeSpan RivalMasterDelay = TimeSpan.FromSeconds(40);

    /// <summary>A rival knocks at a player's guild this often, and at most <see cref="RivalApplicantsAtOnce"/> wait there.</summary>
    public static readonly TimeSpan RivalApplicantInterval = TimeSpan.FromMinutes(30);
    public const int RivalApplicantsAtOnce = 3;

    /// <summary>Rivals leave the other places of a guild that anybody may join to players.</summary>
    public const int RivalsFillOpenGuildTo = 15;

    /// <summary>Far less than a player's fight earns, so that a guild of rivals does not outgrow the rest of the game.</summary>
    public const int RivalBossGuildPoints = 50;

    /// <summary>The share of a player's guild's rival members who attend on a day.</summary>
    public const double RivalAttendanceChance = 0.7;

    #endregion

    #region Quests

    /// <summary>By stage. The first stages come within minutes, so they pay little.</summary>
    public static readonly int[] QuestCrystals = [50, 80, 100, 150, 200, 300, 400, 600, 1000, 1500, 2000, 2500, 3000];

    /// <summary>For the quests whose first stage is already far into the game.</summary>
    public static readonly int[] LateQuestCrystals = [500, 1000, 1500, 2000, 2500, 3000];
    public static readonly int[] QuestRubies = [10, 20, 30, 40, 50, 60, 70, 80, 100];
    public static readonly int[] QuestDraws = [1, 11];

    #endregion

    #region Mail

    public const int WelcomeCrystals = 1000;
    public const int WelcomeRubies = 100;
    public const int WelcomeRuinTickets = 20;
    public static readonly TimeSpan MailLifetime = TimeSpan.FromDays(30);

    /// <summary>The gift that the first visit of each day finds in the mail.</summary>
    public const int DailyMailCrystals = 2000;
    public const int DailyMailRuinTickets = 5;

    #endregion
}
