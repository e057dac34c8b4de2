using Krel.Game.Ui;

namespace Krel.Dev.Bench;

/// <summary>The frames in which the cards of a 110-card draw fly into the grid.</summary>
sealed class GachaBenchmark : IBenchmark
{
    public IEnumerable<Measurement> Run()
    {
        var game = TestGame.StartAsync(Accounts.Late).GetAwaiter().GetResult();
        try
        {
            game.Open(MenuTab.Shop).Tap("Gacha110").Tap("Confirm");
            var filling = FrameRatio.Measure(game, frames: 110, begin: () => game.Tap(game.Reach("SkipGacha")));
            yield return new("gacha_frame_ratio", filling.Ratio);
        }
        finally
        {
            game.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }
}
