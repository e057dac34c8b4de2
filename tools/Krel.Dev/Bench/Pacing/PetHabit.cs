using Krel.Rules;

namespace Krel.Dev.Bench;

/// <summary>Claims the pets' gold without a video, and spends up to a tenth of the gold on each pet.</summary>
sealed class PetHabit : IHabit
{
    public int Order => -1;

    public void Act(ScriptedPlayer player)
    {
        player.Send("get_offline_reward", new { is_reward_ads = false });
        var account = player.Account;
        for (var pet = 0; pet < PetRules.Count && account.PlayerLevel >= PetRules.OpensAt(pet); pet++)
        {
            var (level, budget) = (account.Pets[pet], account.Gold / 10);
            while (level < PetRules.MaxLevel && (budget -= PetRules.Price(pet, level)) >= 0)
            {
                level++;
            }

            if (level > account.Pets[pet])
            {
                player.Send("upgrade_pet", new { pet_index = pet, count = level - account.Pets[pet] });
            }
        }
    }
}
