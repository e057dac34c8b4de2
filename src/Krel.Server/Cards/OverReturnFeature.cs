namespace Krel.Server.Cards;

/// <summary>Pays for copies drawn beyond a card's highest level: at login and each new day, so that no notice interrupts a draw.</summary>
sealed class OverReturnFeature : Feature
{
    public override void OnLogin(Request request) => Pay(request.Account);

    public override void OnNewDay(World world, Account account) => Pay(account);

    [Event("check_over_return")]
    static void Acknowledge(Request request) => request.Account.OverReturn = 0;

    static void Pay(Account account)
    {
        if (account.OverReturnOwed > 0)
        {
            account.Give(Goods.Crystal, account.OverReturnOwed);
            account.OverReturn += account.OverReturnOwed;
            account.OverReturnOwed = 0;
        }
    }
}
