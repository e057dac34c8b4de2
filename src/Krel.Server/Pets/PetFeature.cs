using Krel.Rules;

namespace Krel.Server.Pets;

/// <summary>Levelling the pets, and paying out the gold that they have gathered.</summary>
sealed class PetFeature : Feature
{
    public override void Complete(Account account) => account.Pets.PadTo(PetRules.Count);

    public override void OnNewAccount(World world, Account account) => account.PetPrevDate = world.NowMs;

    [Event("upgrade_pet")]
    static void Upgrade(Request request)
    {
        // The row already shows the new level, and has to go back after a refusal.
        request.Force(nameof(Account.Pets));
        var account = request.Account;
        var pet = request.Args.Index("pet_index", PetRules.Count);
        var count = request.Args.Int("count", 1, PetRules.MaxLevel);
        Refusal.If(account.PlayerLevel < PetRules.OpensAt(pet), "locked");
        Refusal.If(account.Pets[pet] + count > PetRules.MaxLevel, "max_level");
        account.Spend(Goods.Gold, Enumerable.Range(account.Pets[pet], count).Sum(level => PetRules.Price(pet, level)));
        account.Pets[pet] += count;
    }

    [Event("get_offline_reward")]
    static void Claim(Request request)
    {
        var account = request.Account;
        var factor = request.Args.Bool("is_reward_ads") ? PetRules.VideoFactor : 1;
        Refusal.If(account.PlayerLevel < PetRules.OpensAt(0), "locked");

        var minutes = PetRules.OfflineMinutes(account.PetPrevDate, request.NowMs);
        var goldFactor = (float)Power.Of(request, account, account.NextRoundDeck).GoldFactor;
        var income = PetRules.GoldPerMinute(account.Pets, account.PlayerLevel, account.Highscore, goldFactor);
        var gold = PetRules.OfflineGold(income, minutes, account.CardLevel);
        Refusal.Unless(gold > 0, "nothing_to_claim");
        request.Reward(Goods.Gold, gold * factor);

        // A minute that has begun counts towards the next claim; the time beyond the limit is lost.
        account.PetPrevDate = minutes < PetRules.OfflineLimitMinutes
            ? account.PetPrevDate + minutes * PetRules.MillisecondsPerMinute
            : request.NowMs;
    }
}
