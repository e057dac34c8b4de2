/*
 * Checks how far the cost of a scrolling frame depends on the length of the list. Both lists sit
 * in one headless game, so each step carries the same surroundings and only the list being moved
 * differs. Scroll jumps to a row, then times a run of frames, and Run reports the middle ratio of
 * long to short.
 */
using System.Diagnostics;
using Krel.Game.Ui;

namespace Krel.Dev.Bench;

/// <summary>A frame of scrolling a list of 100,000 rows over one of 100 rows, without drawing, which would hide the difference.</summary>
sealed class ListBenchmark : IBenchmark
{
    const int Rounds = 200;
    const int FramesPerRound = 50;
    /// <summary>
    /// A round moves 50 × 150 = 7,500 pixels, which the short list can take from its top: 100 rows
    /// of 120 pixels make 12,000.
    /// </summary>
    const float PixelsPerFrame = 150;

    public IEnumerable<Measurement> Run()
    {
        using var game = new Headless();
        var (shortList, longList) = (BuildList(), BuildList());
        game.Show(Canvas.FullScreen("Lists", 0, shortList, longList));
        shortList.Init(100);
        longList.Init(100_000);

        // Measured in pairs, so that a busy machine slows both alike.
        double[] ratios = [.. Enumerable.Range(0, Rounds).Select(_ => Scroll(game, longList, 50_000) / Scroll(game, shortList, 0)).Order()];
        yield return new("list_ratio", ratios[Rounds / 2]);
    }

    static double Scroll(Headless game, ListItemManagerScript list, int fromItem)
    {
        var content = list.Object.Get<ScrollView>().Content;
        list.FocusScrollYById(fromItem);
        // Takes the jump's own frame before the clock starts, so that only steady scrolling is
        // timed.
        game.Step();
        var start = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < FramesPerRound; frame++)
        {
            content.LocalPosition += new Vector3(0, PixelsPerFrame, 0);
            game.Step();
        }

        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static ListItemManagerScript BuildList() => Kit.Scroll(Kit.Group()).Sized(1000, 1200).Object
        .Attach(new ListItemManagerScript { rowTemplate = () => Kit.Text().Sized(1000, 120).With(new Row()) });

    sealed class Row : ListItemParentScript
    {
        public override void SetId(int _myId, ListItemManagerScript _listManager)
        {
            base.SetId(_myId, _listManager);
            // Ids count from zero and the text from one, so id 0 shows 000001.
            Object.Get<Label>().Text = $"{_myId + 1:000000}등";
        }
    }
}
