/*
 * Photographs the costumes tab, first with a new account that only selects a costume, then with a
 * late one that buys costume 6, wears it, locks one ability and rerolls.
 */
using Krel.Game.Ui;
using Krel.Rules;

namespace Krel.Dev.Tour;

sealed class CostumesTour : ITourLeg
{
    public async Task PlayAsync(Album album)
    {
        await using (var game = await TestGame.StartAsync())
        {
            album.Shot(game.Open(MenuTab.Costumes), "new");
            album.Shot(game.Tap("Costume6"), "for-sale");
        }

        await using (var game = await TestGame.StartAsync(account =>
        {
            Accounts.Late(account);
            // Written before the game starts, so the abilities shown up to the reroll are these
            // four, with ranks 4 down to 1.
            account.CostumeAbilities[6] = [Ability(Buffs.DamageX, 4), Ability(Buffs.Exp, 3), Ability(Buffs.CardEffect, 2), Ability(Buffs.Money, 1)];
        }))
        {
            album.Shot(game.Open(MenuTab.Costumes).Tap("Costume6").Tap("BuyCostume").Tap("Confirm"), "bought");
            album.Shot(game.Tap("Confirm").Tap("Equip").Run(3), "worn");
            album.Shot(game.Tap("Ability").Tap("AbilitySlot0/Lock"), "abilities");
            album.Shot(game.Tap("Reroll"), "warning");
            album.Shot(game.Tap(game.Reach("Confirm")).Run(0.3), "rerolled");
        }
    }

    /// <summary>
    /// Holds the rank and the effect side by side; the effect is computed from the rank, so the two
    /// agree.
    /// </summary>
    static Dictionary<string, float> Ability(string buff, int rank) => new() { [CostumeRules.RankKey] = rank, [buff] = CostumeRules.Effect(buff, rank, 6) };
}
