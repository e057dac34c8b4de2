/*
 * Moves an account through the tutorial by one counter, TutorialFlag. The next and skip events
 * both go through GoTo, which stores the step, lets Provide fill in what that step needs, and pays
 * crystals on the last one. Provide also runs at login, and TutorialTopUps keeps it from topping
 * up the same currency twice.
 */
using Krel.Rules;
using Krel.Server.Shop;

namespace Krel.Server.Tutorial;

/// <summary>Counts the tutorial's steps, sees to it that each can be done, and pays for the last.</summary>
sealed class TutorialFeature : Feature
{
    public override void OnLogin(Request request) => Provide(request.Account);

    [Event("do_next_tutorial")]
    static void Next(Request request) => GoTo(request, request.Account.TutorialFlag + 1);

    [Event("skip_tutorial")]
    static void Skip(Request request) => GoTo(request, TutorialRules.StepCount);

    static void GoTo(Request request, int step)
    {
        // Once the flag stands at StepCount both events are refused, so the crystals below are
        // paid once.
        Refusal.If(request.Account.TutorialFlag >= TutorialRules.StepCount, "tutorial_over");
        request.Account.TutorialFlag = step;
        Provide(request.Account);
        if (step == TutorialRules.StepCount)
        {
            request.Reward(Goods.Crystal, TutorialRules.RewardCrystals);
        }
    }

    // Only what is missing, and each top-up once, so that logging in again earns nothing.
    static void Provide(Account account)
    {
        var step = account.TutorialFlag;
        if (step is >= TutorialRules.ShowGold and <= TutorialRules.BuyUpgrade && account.DmgLevel <= 1)
        {
            TopUp(account, Goods.Gold, Balance.TutorialGold);
        }

        if (step > TutorialRules.EquipCard || account.CardLevel.Any(level => level > 0))
        {
            return;
        }

        var card = account.CardCount.FindIndex(copies => copies > 0);
        if (card < 0 && step <= TutorialRules.ConfirmDraw)
        {
            // Before the step ahead of ConfirmDraw the amount is 0, which leaves a balance of zero
            // or more untouched.
            TopUp(account, Goods.Crystal, step >= TutorialRules.ConfirmDraw - 1 ? GachaRules.Prices[1] : 0);
            return;
        }

        if (card < 0)
        {
            card = CardDraws.Pool(CardTable.Basic)[0].Id;
            account.CardCount[card]++;
        }

        // One copy becomes one level. The level then triggers the early return above, so this does
        // not repeat.
        if (step > TutorialRules.LevelCard)
        {
            account.CardCount[card]--;
            account.CardLevel[card]++;
            account.Count(Progress.CardLevelUps(CardTable.Cards[card].Rank));
        }
    }

    static void TopUp(Account account, string goods, double amount)
    {
        if (account.Amount(goods) < amount && !account.TutorialTopUps.Contains(goods))
        {
            // Gives only the difference: with 30 held and 100 needed, 70.
            account.Give(goods, amount - account.Amount(goods));
            account.TutorialTopUps.Add(goods);
        }
    }
}
