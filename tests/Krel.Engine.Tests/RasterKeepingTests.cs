using SkiaSharp;

namespace Krel.Engine.Tests;

/// <summary>Which rasters of pictures are made and how long they are kept.</summary>
public sealed class RasterKeepingTests
{
    // Enlarged by at most 1 / 0.87, about a seventh, before the next power of two is taken.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1.149f, 0)]
    [InlineData(1.15f, 1)]
    [InlineData(2.298f, 1)]
    [InlineData(2.3f, 2)]
    [InlineData(0.574f, -1)]
    [InlineData(0.575f, 0)]
    [InlineData(0.2f, -2)]
    public void APictureIsRasterisedAtThePowerOfTwoOfItsSizeThatEnlargesItLeast(float density, int level)
        => Assert.Equal(level, RasterLevel.Of(density));

    [Theory]
    [InlineData(0.5, true, true)]
    [InlineData(1, true, true)]
    [InlineData(1.01, true, false)]
    [InlineData(15, true, false)]
    [InlineData(15.01, false, false)]
    [InlineData(-1, false, true)]
    public void ARasterIsKeptAQuarterMinuteUndrawnAndSparedTheBudgetForASecond(double undrawnSeconds, bool kept, bool spared)
    {
        var (drawnAt, now) = (100, 100 + undrawnSeconds);
        Assert.Equal((kept, spared), (RasterKeeping.IsKept(drawnAt, now), RasterKeeping.IsLatelyDrawn(drawnAt, now)));
    }

    // Rasters of a megabyte each, the last a byte larger, undrawn since times in shuffled order.
    [Theory]
    [InlineData(8, 0, 0)]
    [InlineData(8, 1, 1)]
    [InlineData(12, 0, 4)]
    [InlineData(12, 1, 5)]
    public void RastersUndrawnBeyondEightMegabytesGoLongestUndrawnFirst(int count, int extraBytes, int going)
    {
        var undrawn = Enumerable.Range(0, count)
            .Select(i => new RasterKeeping.Undrawn(null, i, i * 5 % count, (1 << 20) + (i == count - 1 ? extraBytes : 0))).ToList();

        Assert.Equal(going, RasterKeeping.BeyondBudget(undrawn));
        Assert.Equal(Enumerable.Range(0, going).Select(i => (double)i), undrawn.Take(going).Select(raster => raster.DrawnAt));
    }

    [Fact]
    public void ASizeHeldForSixFramesRunningGetsARasterWhileAllHeldRastersFitFourMegabytes()
    {
        // Five pictures held at a megabyte each, the fifth two frames later than the first four.
        var budget = new HeldSizes.Budget();
        var pictures = Enumerable.Range(0, 5).Select(_ => new HeldSizes(budget)).ToArray();
        var look = new HeldSizes.Look(new SKSizeI(512, 512), (SKColors.White, 0), (false, false));
        var dueAt = new long?[5];
        for (var frame = 1; frame <= 10; frame++)
        {
            for (var i = 0; i < pictures.Length; i++)
            {
                // The fifth misses frame 2, and counts again from frame 3.
                if (i == 4 && frame == 2)
                {
                    continue;
                }

                pictures[i].Ask(look, frame, frame / 60.0, out var slot, out var due);
                if (due)
                {
                    dueAt[i] ??= frame;
                    pictures[i].Keep(slot, SKImage.Create(new SKImageInfo(512, 512)));
                }
            }
        }

        Assert.Equal([6, 6, 6, 6, null], dueAt);
        Assert.Equal(4 << 20, budget.Bytes);

        // A quarter minute undrawn, the rasters go and the fifth picture's size is made once it is held again.
        foreach (var picture in pictures)
        {
            picture.DropUndrawn(10 / 60.0 + 15.01);
        }

        Assert.Equal(0, budget.Bytes);
        Assert.False(pictures[0].HasRasters);
        pictures[4].Ask(look, 11, 15, out _, out var dueAgain);
        Assert.True(dueAgain);
    }

    /// <summary>
    /// A new size takes the place of the first of two sizes counted. Each row's first goes before its second, in the frame
    /// after the 100th. A size of no frames is a slot not used yet.
    /// </summary>
    [Fact]
    public void ANewSizeTakesThePlaceOfOneAskedForOnceOrLongAgoBeforeARasterInUse()
    {
        var frame = 101;
        (string Why, HeldSizes.Entry First, HeldSizes.Entry Second)[] rows =
        [
            ("an unused slot before a size asked for once", Unused(), Asked(99, 99)),
            ("a size asked for once in the last frame before a raster undrawn for two frames", Asked(100, 100), Asked(80, 99, drawnAt: 1)),
            ("a size the last two frames did not ask for before a raster undrawn for two frames", Asked(90, 99), Asked(80, 99, drawnAt: 1)),
            ("of two sizes asked for long ago, the older", Asked(95, 95), Asked(96, 97)),
            ("a raster undrawn for two frames before a size first asked for in this frame", Asked(80, 99, drawnAt: 5), Asked(101, 101)),
            ("of two undrawn rasters, the one drawn longer ago", Asked(80, 99, drawnAt: 3), Asked(70, 98, drawnAt: 4)),
            ("a size first asked for in this frame before one asked for in the last two", Asked(101, 101), Asked(99, 100)),
            ("a size first asked for in this frame before a raster in use", Asked(101, 101), Asked(101, 101, drawnAt: 7)),
            ("of sizes asked for in frames running, the shorter run", Asked(98, 100), Asked(95, 101, drawnAt: 7)),
        ];

        foreach (var (why, first, second) in rows)
        {
            Assert.True(HeldSizes.GoesBefore(first, second, frame) && !HeldSizes.GoesBefore(second, first, frame), why);
        }
    }

    static readonly SKImage raster = SKImage.Create(new SKImageInfo(1, 1));

    static HeldSizes.Entry Unused() => default;

    static HeldSizes.Entry Asked(long first, long last, double? drawnAt = null) => new()
    {
        Look = new HeldSizes.Look(new SKSizeI(200, 100), (SKColors.White, 0), (false, false)),
        FirstFrame = first,
        LastFrame = last,
        Raster = drawnAt == null ? null : raster,
        DrawnAt = drawnAt ?? 0,
    };
}
