using Krel.Rules;

namespace Krel.Dev.Bench;

/// <summary>
/// Claims the pets' gold, after a video when they have gathered it for hours (in the morning, for the night), and spends up
/// to a tenth of the gold on each pet.
/// </summary>
sealed class PetHabit : IHabit
{
    /// <summary>A claim of so many minutes is worth watching a video for.</summary>
    const int VideoMinutes = 240;

    public int Order => -1;

    public void Act(ScriptedPlayer player)
    {
        var minutes = PetRules.OfflineMinutes(player.Account.PetPrevDate, player.NowMs);
        player.Send("get_offline_reward", new { is_reward_ads = minutes >= VideoMinutes });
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
