namespace Krel.Server;

/// <summary>The game mode, "main" or "ruin", and the ruin level being played.</summary>
public sealed record GameModeData(string GameMode, int Stage)
{
    public const string Main = "main";
    public const string Ruin = "ruin";
}

/// <summary>How much of something was ever gained and used up.</summary>
public sealed record Statistic(double Give = 0, double Consume = 0);

/// <summary>When each booster ends, in milliseconds since 1970.</summary>
public sealed record Boosters
{
    public double GameSpeedBooster { get; set; }
    public double ExpBooster { get; set; }
    public double GoldBooster { get; set; }
}

/// <summary>The enemies and the pay of one ruin level.</summary>
public sealed record RuinLevelData(double EnemyHp, RuinReward Reward);

/// <summary>The pay for one ruin routine.</summary>
public sealed record RuinReward(double Gold, double Exp, double RuinPoint, int Crystal);

/// <summary>A player's place on the private boss ladder.</summary>
public sealed record PrivateBossProgress
{
    public int TargetLevel { get; set; }
    public int HighestLevel { get; set; }
    public PrivateBossLevelData TargetLevelData { get; set; } = new(0, new PrivateBossReward(0, 0, 0));
}

/// <summary>The health and the pay of one private boss.</summary>
public sealed record PrivateBossLevelData(double BossHp, PrivateBossReward Reward);

/// <summary>The pay for beating a private boss.</summary>
public sealed record PrivateBossReward(double Gold, double Exp, int SealedStone);

/// <summary>A staged quest that watches the number at a dotted path of the account, such as "statistics.ruby.consume".</summary>
public sealed record QuestProgress
{
    public string TargetValueStack { get; set; } = "";
    public List<double> Goal { get; set; } = [];
    public int QuestIndex { get; set; }
    public string RewardValueName { get; set; } = "";
    public List<double> RewardValue { get; set; } = [];
    public string RewardUnitString { get; set; } = "";
    public string TargetValueName { get; set; } = "";
}

/// <summary>An attendance board. Dates are yyyyMMdd, the title is Base64, and a day's reward is "key:value" pairs joined by commas.</summary>
public sealed record AttendanceBoard
{
    public string Id { get; set; } = "";
    public string TargetServer { get; set; } = "";
    public string StartDate { get; set; } = "";
    public string EndDate { get; set; } = "";
    public string Title { get; set; } = "";
    public string Content { get; set; } = "";
    public List<string> RewardList { get; set; } = [];
}

/// <summary>A player's guild, or the guild applied to; an empty name stands for none.</summary>
public sealed record GuildMembership
{
    public string GroupName { get; set; } = "";
    public string GroupPosition { get; set; } = "";
    public string GroupApplication { get; set; } = "";
    public int GuildMemberPoint { get; set; }
}

/// <summary>One mail. The title and the content are Base64, and the last day to collect it is yyyyMMdd.</summary>
public sealed record Letter
{
    public string MailId { get; init; } = "";
    public string EndDate { get; init; } = "";
    public string Title { get; init; } = "";
    public string Content { get; init; } = "";
    public string AttachmentStackString => string.Join(',', Attachments.Keys);
    public string AttachmentAddValue => string.Join(',', Attachments.Values);

    /// <summary>Amounts by goods key.</summary>
    [ServerOnly]
    public Dictionary<string, double> Attachments { get; init; } = [];
}
