/*
 * Photographs the cards at work in a run: an empty list, the limited cards and the deck arriving,
 * the auras, and then one game for each skill card in CardTable. NextSkill catches a skill as it
 * fires by watching SkillManager's count.
 */
using Krel.Game.Battle;
using Krel.Rules;
using Krel.Server;

namespace Krel.Dev.Tour;

sealed class RunCardsTour : ITourLeg
{
    public async Task PlayAsync(Album album)
    {
        await using (var game = await TestGame.StartAsync())
        {
            album.Shot(game.Tap("DrawnCardsButton"), "no-cards");
        }

        await using (var game = await TestGame.StartAsync(LateWithEverySkill))
        {
            album.Shot(game.Run(0.4), "limited-cards");
            // The deck is photographed from the moment the limited cards' routine has ended,
            // however long it takes.
            game.RunUntil(() => InGameCardManager.instance.limitedCardRoutine == null);
            album.Shot(game.Run(0.4), "deck-arrives");
            album.Shot(game.Run(1.1), "deck-fans-out");
            album.Shot(NextSkill(game).Run(0.25), "skills");
            album.Shot(game.Tap("DrawnCardsButton"), "list");
        }

        await using (var game = await TestGame.StartAsync(account => account.EquipCards(level: 1, 19, 3, 7, 8, 4)))
        {
            album.Shot(game.Run(3.6), "auras");
        }

        // A game of its own for each skill, with that card equipped, keeps the other skills out of
        // its picture.
        foreach (var skill in CardTable.Cards.Where(card => card.IsSkill))
        {
            await using var game = await TestGame.StartAsync(account =>
            {
                (account.PlayerLevel, account.DmgLevel) = (30, 200);
                account.EquipCards(level: 10, skill.Id);
            });
            // Run(3) is evaluated before NextSkill reads the count, so a skill fired in those
            // three seconds is not the one awaited.
            album.Shot(NextSkill(game.Run(3)).Run(0.3), $"skill-{skill.Id}");
        }
    }

    static void LateWithEverySkill(Account account)
    {
        Accounts.Late(account);
        account.OwnCards(level: 12, 21, 22, 23);
        account.EquipCards(level: 20, 18, 45, 19, 16, 17, 40, 20, 9, 14, 11);
    }

    static Headless NextSkill(Headless game)
    {
        // Read before the game runs on: with 2 fired so far, the wait ends when the count reaches
        // 3.
        var fired = SkillManager.instance.skillCount;
        return game.RunUntil(() => SkillManager.instance.skillCount > fired);
    }
}
