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

    #region Runs and gold upgrades

    #endregion

    #region Cards and decks

    #endregion

    #region Gacha and shop

    #endregion

    #region Weapon, relics and stat points

    #endregion

    #region Pets and costumes

    #endregion

    #region Ruin

    #endregion

    #region Private boss

    #endregion

    #region Tower

    #endregion

    #region PVP

    #endregion

    #region Rankings and rivals

    #endregion

    #region Quests and tutorial

    #endregion

    #region Attendance, coupons and events

    #endregion

    #region Chat

    #endregion

    #region Guilds

    #endregion

    #region Mail

    public static readonly TimeSpan MailLifetime = TimeSpan.FromDays(30);

    #endregion
}
