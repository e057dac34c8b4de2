/*
 * Photographs the skip prompt, then each tutorial step before PlayTutorial carries it out, and the
 * reward at the end.
 */
using Krel.Rules;

namespace Krel.Dev.Tour;

sealed class TutorialTour : ITourLeg
{
    public async Task PlayAsync(Album album)
    {
        await using var game = await TutorialPlay.StartAsync();
        game.DismissPopups();
        album.Shot(game.Tap("SkipTutorial"), "skip");
        game.Tap("Cancel");
        for (var step = 0; step < TutorialRules.StepCount; step++)
        {
            // The three steps after ConfirmDraw, itself left out: were it 10, these would be 11,
            // 12 and 13.
            var isFirstDraw = step is > TutorialRules.ConfirmDraw and <= TutorialRules.ConfirmDraw + 3;
            album.Shot(game.Run(step is 9 or 10 ? 3 : 0.3), isFirstDraw ? $"step-{step}-first-draw" : $"step-{step}");
            game.PlayTutorial(until: step + 1);
        }

        album.Shot(game, "reward");
    }
}
