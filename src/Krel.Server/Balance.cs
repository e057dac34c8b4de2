namespace Krel.Server;

/// <summary>The server's tuning numbers. What a screen shows as a price or reward lives in Krel.Rules instead.</summary>
public static class Balance
{
    #region Accounts

    /// <summary>Enough for a new player's first draws, which the tutorial asks for.</summary>
    public const double StartingCrystal = 2000;

    /// <summary>Far beyond what the level curve lets anybody reach, so that it only guards the arithmetic.</summary>
    public const int MaxPlayerLevel = 9999;

    /// <summary>Balances stop here, well short of infinity, so that no sum of them overflows into it.</summary>
    public const double MaxAmount = 1e300;

    /// <summary>A session unseen this long has ended, so that a key left on a lost device stops answering.</summary>
    public static readonly TimeSpan SessionIdleLimit = TimeSpan.FromHours(1);

    #endregion

    #region Pace

    /// <summary>
    /// The factor that the level puts on the damage, as powers of ten, with straight lines between the entries: what the hero
    /// owns grows more slowly than the experience curve, and this makes up the difference, so it sets the pace of the whole
    /// game. "./dev tune" finds the entries up to level 500; run it whenever a source of strength, gold or crystals changes.
    /// Level 300's entry stands below what the tuner finds, so that a player who comes to the second morning's hot time a
    /// little ahead is not carried past level 300 in it.
    /// </summary>
    public static readonly (int Level, double Digits)[] LevelGrowth =
        [
            (1, 0.08), (50, 1.839), (75, 2.355), (100, 3.61), (125, 4.262), (150, 5.13), (200, 6.21), (225, 6.469), (300, 6.85), (400, 9.145), (500, 10.747), (1000, 22.6), (2000, 39.6),
        ];

    /// <summary>
    /// The power with which the damage of everything the hero owns counts beyond a new hero's: below 1, so that the gold that
    /// damage earns cannot buy damage faster than the experience curve climbs, and luck in draws moves the pace little.
    /// </summary>
    public const double OwnedDamagePower = 0.4;

    /// <summary>
    /// A run pays the level's typical score times what the hero's damage would score against it to this power, so that more
    /// damage pays more but the loop of pay buying damage stays well below 1 and the level growth sets the pace.
    /// </summary>
    public const double RunPayPower = 0.7;

    /// <summary>
    /// The hours of game time in which a new player who plays every day reaches each level, with powers of the level between
    /// the entries: the typical player whom the ruin, bosses, tower and rivals are measured against keeps this pace.
    /// </summary>
    public static readonly (int Level, double Hours)[] IntendedPace =
        [(10, 0.02), (50, 0.7), (100, 2.2), (150, 5), (200, 20), (300, 75), (500, 500)];

    /// <summary>The runs that a player who keeps the pace plays in an hour, the nights included, as "./dev tune" measures them.</summary>
    public const double RunsPerHour = 92;

    /// <summary>
    /// A run's experience beyond so many typical scores of the level counts with <see cref="RunExpPowerBeyondKnee"/>, so that
    /// a night's pet gold spent at once does not make the next runs carry a player dozens of levels ahead of the pace.
    /// </summary>
    public const double RunExpKnee = 3;

    /// <summary>Small, so that experience beyond the knee still counts a little and more damage never pays less.</summary>
    public const double RunExpPowerBeyondKnee = 0.3;

    /// <summary>A typical run at level 1 scores so much, and every further level adds as much, so that early levels take a few runs each.</summary>
    public const double FirstScore = 73;

    #endregion

    #region Runs

    /// <summary>A run that ends within less than this share of its time pays nothing, since it was not played; skills shorten a run a little.</summary>
    public const double ShortestRunShare = 0.7;

    /// <summary>Now and then, so that the ruin can be tried between the daily gifts of tickets.</summary>
    public const double RunTicketChance = 0.05;

    /// <summary>
    /// How far behind the server's clock the client may play a run, the start's answer being on its way and frames slow: a
    /// kill counts as boosted if the booster ran within this much after the moment the server reckons it came.
    /// </summary>
    public static readonly TimeSpan RunClockSlack = TimeSpan.FromSeconds(2);

    #endregion

    #region Weapon

    /// <summary>From this level on, the first of the legendary rank, every player hears of a success, as it is rare enough to tell.</summary>
    public const int FirstAnnouncedWeaponLevel = 31;

    #endregion

    #region Ruin

    /// <summary>Ruin level n, counted from 1, is made for a player of n times this level, so that a level opens every ten player levels.</summary>
    public const int PlayerLevelsPerRuin = 10;

    /// <summary>
    /// A victory pays this many of that player's typical runs as experience, a routine's share of a run's time, so that its
    /// tickets, which come by the hundred, are no faster way up than the runs.
    /// </summary>
    public const double RuinExpRuns = 0.4;

    /// <summary>And this many times as much gold, as the ruin's gold is what makes a routine worth its ticket besides the points.</summary>
    public const double RuinGoldFactor = 3;

    /// <summary>The first level's ruin points; each further level pays one more, so that a harder level is always worth more.</summary>
    public const int FirstRuinPoints = 10;

    /// <summary>Less than a ticket costs, or the ruin would make crystals without end.</summary>
    public const int RuinCrystals = 1;

    #endregion

    #region Private boss

    /// <summary>Each boss is a match for a typical player this many levels above the one before, so that a new one falls every day or two.</summary>
    public const int BossLevelStep = 20;

    /// <summary>A win pays as much gold as this many of that player's runs, as a boss is fought once.</summary>
    public const double BossGoldRuns = 30;

    /// <summary>And as much experience as this many runs: less than the gold, so that the bosses do not set the pace.</summary>
    public const double BossExpRuns = 5;

    /// <summary>The first boss's sealed stones, which the relics are upgraded with.</summary>
    public const int BossFirstStones = 20;

    /// <summary>Each further boss pays this many more, so that the relics keep up with the bosses.</summary>
    public const int BossStonesPerLevel = 8;

    #endregion

    #region Tower

    /// <summary>A floor's boss is a match for a typical player of the level at which rivals have climbed this high, so that the tower's board is fair.</summary>
    public const double TowerFloorsPerLevel = RivalFloorsPerLevel;

    /// <summary>The share of that player's damage that the boss can take, since the floor weakens the player.</summary>
    public const double TowerHealthShare = 0.45;

    /// <summary>One weakened buff on the lowest floors and one more at every this many floors, so that the tower grows harder as it rises.</summary>
    public const int TowerFloorsPerWeakening = 250;

    /// <summary>At most this many, so that a floor always leaves the player some strength.</summary>
    public const int TowerMostWeakenings = 5;

    /// <summary>How much of a weakened buff is taken on the first floor, a hint rather than a wall.</summary>
    public const double TowerFirstWeakening = 0.1;

    /// <summary>And on the top one, where the weakening is most of the challenge.</summary>
    public const double TowerTopWeakening = 0.7;

    /// <summary>Every this many floors the guild's buffs do not count, so that a guild alone cannot carry a player up.</summary>
    public const int TowerGuildlessFloors = 10;

    /// <summary>The tower's three guardians and the ten private bosses, whose pictures the floors take turns with.</summary>
    public const int TowerBossPictures = 13;

    /// <summary>The first floor's crystals, a small prize for a quick win.</summary>
    public const double TowerFirstCrystals = 50;

    /// <summary>Half a crystal more a floor, so that the high floors pay a few hundred.</summary>
    public const double TowerCrystalsPerFloor = 0.5;

    /// <summary>Every floor also pays a ruin ticket, so that climbing feeds the ruin.</summary>
    public const double TowerRuinTickets = 1;

    #endregion

    #region PVP

    /// <summary>What a win adds to the season's points: twice what a loss takes, so that playing on climbs.</summary>
    public const int PvpWinPoints = 20;

    /// <summary>What a loss takes; points never fall below 0.</summary>
    public const int PvpLossPoints = 10;

    /// <summary>An opponent is drawn from so many places on either side of the player's own, so that matches are close.</summary>
    public const int PvpOpponentReach = 5;

    /// <summary>
    /// How long a match's replay shows before the player gets back to the tab, half a second of opening, three of the heroes'
    /// attacks and three of the outcome's banner, so that its pay waits until the replay has told the outcome.
    /// </summary>
    public static readonly TimeSpan PvpReplay = TimeSpan.FromSeconds(6.5);

    #endregion

    #region Rankings and rivals

    /// <summary>The rows of a board's top list, which is all that a board's answer carries besides the near list.</summary>
    public const int TopRankingRows = 100;

    /// <summary>The rows on either side of the player's own in the near list, a screen's worth.</summary>
    public const int NearRankingReach = 10;

    /// <summary>Enough computer-run players that the boards, PVP and the guild list are alive for one player.</summary>
    public const int RivalCount = 300;

    /// <summary>The weakest rival, whom a new player passes within minutes.</summary>
    public const int LowestRivalLevel = 5;

    /// <summary>The strongest rival, beyond a month's play, so that the top of the boards stays a goal.</summary>
    public const int HighestRivalLevel = 900;

    /// <summary>Above 1 it crowds the rivals at the low levels, where a new player meets them.</summary>
    public const double RivalLevelCurve = 2.2;

    /// <summary>The powers of ten by which a rival may be stronger or weaker than is typical of its level, so that a level's rivals differ.</summary>
    public const double RivalSpread = 0.5;

    /// <summary>The tower floors a rival has climbed for each of its levels, a little short of one, as a player climbs.</summary>
    public const double RivalFloorsPerLevel = 0.9;

    /// <summary>The best rival's PVP points, a season's worth of steady wins.</summary>
    public const int BestRivalPvpPoints = 2000;

    /// <summary>From this level on, rivals have magic stats and magic cards, as players do by then.</summary>
    public const int RivalMagicLevel = 150;

    #endregion

    #region Tutorial

    /// <summary>Enough for the first few levels of damage, which the tutorial's upgrade step buys.</summary>
    public const double TutorialGold = 30;

    #endregion

    #region Attendance, coupons and events

    /// <summary>Two boards that grow week by week, so that coming back every day pays more the longer it goes on.</summary>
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

    /// <summary>By code, in capitals, each good once per account; the README lists them.</summary>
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

    /// <summary>For a copy drawn of a card at its highest level, a sixth of its pieces, as the copy stays too, to be dissolved.</summary>
    public static int OverReturnCrystals(int rank) => Rules.CardRules.PiecesPerCopy(rank) / 6;

    static (string, int)[][] FourWeeks(Func<int, (string, int)[][]> week) => [.. Enumerable.Range(1, 4).SelectMany(week)];

    #endregion

    #region Chat

    /// <summary>The messages that a player who comes in is sent, a screen's worth to join the talk.</summary>
    public const int ChatBacklog = 30;

    /// <summary>In UTF-16 units, as the chat's input field counts them, so that a message fits its row.</summary>
    public const int MaxChatLength = 100;

    /// <summary>A player may send <see cref="ChatFloodCount"/> messages within this time, and no more, so that nobody floods the chat.</summary>
    public static readonly TimeSpan ChatFloodWindow = TimeSpan.FromSeconds(10);

    /// <summary>One message every two seconds on average, faster than anybody types.</summary>
    public const int ChatFloodCount = 5;

    /// <summary>A rival says something this often while anybody is in the chat, so that one player alone finds it alive.</summary>
    public static readonly TimeSpan RivalChatInterval = TimeSpan.FromMinutes(3);

    #endregion

    #region Guilds

    /// <summary>A guild's experience stops raising its level here, so that the guild boards keep an end.</summary>
    public const int MaxGuildLevel = 100;

    /// <summary>In UTF-16 units, as much as the guild home's notice box shows.</summary>
    public const int MaxGuildNoticeLength = 150;

    /// <summary>The guilds of one page of the list, so that an answer stays small.</summary>
    public const int GuildsPerPage = 50;

    /// <summary>How long a rival who leads a guild takes to answer an application, as a person would.</summary>
    public static readonly TimeSpan RivalMasterDelay = TimeSpan.FromSeconds(40);

    /// <summary>A rival knocks at a player's guild this often, so that a new guild finds members.</summary>
    public static readonly TimeSpan RivalApplicantInterval = TimeSpan.FromMinutes(30);

    /// <summary>At most this many rivals wait at once, so that the list of applicants stays short.</summary>
    public const int RivalApplicantsAtOnce = 3;

    /// <summary>Rivals leave the other places of a guild that anybody may join to players.</summary>
    public const int RivalsFillOpenGuildTo = 15;

    /// <summary>Far less than a player's fight earns, so that a guild of rivals does not outgrow the rest of the game.</summary>
    public const int RivalBossGuildPoints = 50;

    /// <summary>The share of a player's guild's rival members who attend on a day, so that attendance rewards come but not for free.</summary>
    public const double RivalAttendanceChance = 0.7;

    #endregion

    #region Quests

    /// <summary>By stage. The first stages come within minutes, so they pay little.</summary>
    public static readonly int[] QuestCrystals = [50, 80, 100, 150, 200, 300, 400, 600, 1000, 1500, 2000, 2500, 3000];

    /// <summary>For the quests whose first stage is already far into the game, so that they pay like the stages around them.</summary>
    public static readonly int[] LateQuestCrystals = [500, 1000, 1500, 2000, 2500, 3000];

    /// <summary>The rubies of the quests that pay them, by stage, a few relic levels' worth.</summary>
    public static readonly int[] QuestRubies = [10, 20, 30, 40, 50, 60, 70, 80, 100];

    /// <summary>The draws of the quests that pay them: one, then a full draw of eleven.</summary>
    public static readonly int[] QuestDraws = [1, 11];

    #endregion

    #region Mail

    /// <summary>The welcome mail's crystals, together with the starting ones enough for a few draws.</summary>
    public const int WelcomeCrystals = 1000;

    /// <summary>And its rubies, enough for a booster to try.</summary>
    public const int WelcomeRubies = 100;

    /// <summary>And its ruin tickets, enough to try the ruin a while.</summary>
    public const int WelcomeRuinTickets = 20;

    /// <summary>The end date a mail carries, so that a mailbox left alone does not grow without end.</summary>
    public static readonly TimeSpan MailLifetime = TimeSpan.FromDays(30);

    /// <summary>The gift that the first visit of each day finds in the mail, so that coming back every day pays.</summary>
    public const int DailyMailCrystals = 2000;

    /// <summary>And its ruin tickets, a day's few routines.</summary>
    public const int DailyMailRuinTickets = 5;

    #endregion
}
