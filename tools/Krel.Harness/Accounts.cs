using Krel.Server;

namespace Krel.Harness;

/// <summary>Accounts at typical points of the game.</summary>
public static class Accounts
{
    /// <summary>Has a nickname, is past the tutorial and has attended today, and is otherwise new.</summary>
    public static void Returning(Account account)
    {
        account.Nickname = TestGame.Nickname;
        account.TutorialFlag = 99;
        account.LastAttendance = Server.Attendance.BoardPlan.DateText(account.CurrentDay);
    }

    /// <summary>Weeks into the game: everything is open, and there is enough of every goods to try it.</summary>
    public static void Late(Account account)
    {
        Returning(account);
        account.PlayerLevel = 520;
        (account.RuinTicket, account.RuinHighestLevel, account.TargetRuinLevel) = (340, 24, 17);
        account.CollectCards();
        account.CountConsumed(Goods.Ruby, 2_500);
        account.PreservePurchases.AddRange(Enumerable.Range(0, 3).Select(Rules.RubyGift.ClaimKey));
        (account.Exp, account.Highscore) = (account.ExpDest * 0.4, Math.Floor(Pace.TypicalScore(account.PlayerLevel)));
        (account.WeaponLevel, account.WeaponUpgradeFailCount) = (37, 12);
        (account.Relics, account.SealedStone, account.RuinPoint) = ([300, 84, 96, 120, 45, 60, 33], 5_200, 186_000);
        (account.PrivateBossData.TargetLevel, account.PrivateBossData.HighestLevel, account.TorchLight) = (19, 24, 7);
        account.PlayerLevelStat[Rules.Buffs.DamageX] = 2;
        account.Pets = [100, 100, 100, 100, 87, 64, 41, 22, 9, .. account.Pets.Skip(9)];
        account.PetPrevDate -= TimeSpan.FromMinutes(445).TotalMilliseconds;
        account.BoughtCostume[1] = account.BoughtCostume[2] = account.BoughtCostume[5] = true;
        (account.Gold, account.Crystal, account.Ruby) = (3.4e36, 248_000, 12_400);
        (account.DmgLevel, account.RagePercentLevel, account.RageMultiplierLevel, account.MultishotLevel) = (4200, 3900, 4000, 4100);
        (account.MagicDmgLevel, account.ManaBuffLevel, account.ManaCritLevel, account.MagicMultishotLevel) = (2600, 2500, 2500, 2400);
    }
}
