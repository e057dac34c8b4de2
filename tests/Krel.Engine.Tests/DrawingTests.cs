/*
 * Draws small scenes and checks the colours, extents and pointer hits that come out, as well as
 * the memory held for rasters and what a frame allocates. Most tests build a scene with Solid, Box
 * or a picture, show it through World or ShowControls, and probe a Shot at pixels counted from the
 * screen's centre. Taking a Shot draws, so one that is thrown away still has a purpose: it makes
 * the rasters that the next step counts on. Assets.RasterBytes is a total over all pictures, so
 * tests read it before a step and compare the difference.
 */
using SkiaSharp;

namespace Krel.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    [Fact]
    public void TheStageSortsByOrderThenDepthAndLiesUnderHigherPasses()
    {
        // The front square lies deepest, at 9, yet its order of 1 puts it over the others; between
        // the two of equal order the nearer one wins. Each square is larger than the one above it,
        // so the probes at 0, 20, 40 and 90 meet white, red, green and blue in turn.
        var (front, near, far) = (Solid(Red).Scaled(0.5f).At(0, 0, 9), Solid(Green).At(0, 0, 1), Solid(Blue).Scaled(2).At(0, 0, 2));
        front.SortingOrder = 1;
        Game.Show(Canvas.FullScreen("Menus", 1, Box(Color.White, 20)), World(Layer.Stage, front, near, far, Solid(Red).At(0, 2.55f)));

        new Shot(Game).Has(Color.White, 0, 0).Has(Red, 20, 0).Has(Green, 40, 0).Has(Blue, 90, 0).Has(Red, 0, 960 - 493);
    }

    [Fact]
    public void CardsShrinkWithDistanceTurnInPerspectiveAndHideBehindTheCamera()
    {
        // The white square lies behind the camera, on the same axis as the green one, so green at
        // the centre shows that it is left out. Twice the distance halves the width, from 166
        // pixels at 100 to 83 at 200.
        var turned = Solid(Blue).At(0, -20, 50);
        turned.Object.LocalRotation = new Vector3(0, 60, 0);
        Game.Show(World(Layer.Cards, Solid(Red).At(0, 20, 100), Solid(Green).At(0, 0, 200), turned, Solid(Color.White).At(0, 0, -100)));

        var shot = new Shot(Game).Has(Green, 0, 0);
        Assert.Equal(166, shot.Extent(Red).Size.X, 2.0);
        Assert.Equal(83, shot.Extent(Green).Size.X, 2.0);
        // Without perspective the turned square would reach equally far to both sides; here the
        // right side must reach over 5 pixels further than the left, which is -Min.X.
        Assert.True(shot.Extent(Blue).Max.X > 5 - shot.Extent(Blue).Min.X, "The nearer half is the wider one.");
    }

    [Fact]
    public void AGraphicFollowsItsParentsLayerAndOpacity()
    {
        // The sprite starts on the stage and is moved under the faded cards. There it takes the
        // size of a card at depth 100, and half its red is left over the black background.
        var (sprite, cards) = (Solid(Red).At(0, 0, 100), World(Layer.Cards).Faded(0.5f));
        Game.Show(World(Layer.Stage, sprite), cards);

        sprite.Object.SetParent(cards);

        Assert.Equal(166, new Shot(Game).Extent(new Color(0.5f, 0, 0)).Size.X, 2.0);
    }

    [Theory]
    [InlineData("#FFFFFF", 0, "#FF0000")]
    [InlineData("#808080", 0, "#800000")]
    [InlineData("#FFFFFF", 0.5f, "#FF8080")]
    [InlineData("#000000", 1, "#FFFFFF")]
    [InlineData("#FFFFFF80", 1, "#808080")]
    public void ATintMultipliesAndThenFadesTowardWhite(string tint, float white, string expected)
    {
        // The colour is multiplied by the tint, then moved toward white by TintStrength, and the
        // tint's alpha comes last. Red at a strength of 0.5 gives #FF8080, while full white at
        // alpha 80 over black gives #808080. A picture, a plain panel and a panel with a second
        // fill colour must all agree.
        Image Tinted(Sprite sprite) => new Image { Sprite = sprite, Color = Color.Hex(tint), TintStrength = white }.OnNewObject().Sized(100, 100);
        ShowControls(
            Tinted(Assets.Sprite("Halves")!),
            Tinted(new PanelSprite { Fill = Red }).At(0, 200),
            Tinted(new PanelSprite { Fill = Red, FillBottom = Red }).At(0, 400));

        new Shot(Game).Has(Color.Hex(expected), -25, 0).Has(Color.Hex(expected), 0, 200).Has(Color.Hex(expected), 0, 400);
    }

    [Theory]
    [InlineData(1, 1, 0, "#FF0000")]
    [InlineData(-1, 1, 1, "#0000FF")]
    [InlineData(0, 1, 1, "#000000")]
    [InlineData(1, 0, 1, "#000000")]
    public void AScaleMirrorsOrHides(float x, float y, float z, string left)
    {
        // Halves is red on the left and blue on the right, so a mirrored one shows blue at -25. A
        // zero in x or y hides the picture and takes its hits away too, but a zero in z, as in the
        // first case, does neither.
        var picture = new Image { Sprite = Assets.Sprite("Halves") }.OnNewObject().Sized(100, 100).Blocking();
        ShowControls(new SceneObject("Holder", picture) { LocalScale = new Vector3(x, y, z) });

        new Shot(Game).Has(Color.Hex(left), -25, 0);
        Assert.Equal(x * y != 0, Canvas.TopHit(Screen.Size / 2) != null);
    }

    [Fact]
    public void AClipCutsDrawingAndHitsButNotANestedCanvas()
    {
        // The blue box lies outside its clipped parent, yet its own canvas frees it from the clip
        // and, by its order, puts it over the green box at 225. The red box is 400 wide and is cut
        // to 100, for the pointer as well: a point 100 above the centre hits nothing.
        var nested = Box(Blue).At(200, 0).Blocking().With(new Canvas { Order = 1 });
        var window = new SceneObject("Window", Box(Red, 400).Blocking(), nested).Sized(100, 100).Clipped();
        ShowControls(window, Box(Green).At(250, 0).Blocking());

        var shot = new Shot(Game).Has(Blue, 225, 0).Has(Green, 275, 0);
        Assert.Equal(new Rect(-50, -50, 100, 100), shot.Extent(Red));
        Assert.Null(Canvas.TopHit(Screen.Size / 2 + new Vector2(0, 100)));
        Assert.Same(nested.Object, Canvas.TopHit(Screen.Size / 2 + new Vector2(225, 0)));

        // Opacity, unlike the clip, does reach into the nested canvas: the blue box goes and the
        // green one shows in its place.
        window.Opacity = 0;
        new Shot(Game).Has(Green, 225, 0);
    }

    [Fact]
    public void ASlicedPictureKeepsItsBorderAndABarFillsFromTheLeft()
    {
        // The blue inside begins 20 units from each edge, which leaves 600 - 40 by 300 - 40. Those
        // 20 lie within the sliced border of 30 and so are not stretched. A quarter of the bar's
        // 400 units is 100, counted from its left edge at -200.
        ShowControls(
            new Image { Sprite = Assets.Sprite("Frame")!.Sliced(30) }.OnNewObject().Sized(600, 300),
            new Image { Sprite = Sprite.Solid, Color = Green, FillAmount = 0.25f }.OnNewObject().Sized(400, 20).At(0, 500));

        var shot = new Shot(Game);
        Assert.Equal(new Rect(-280, -130, 560, 260), shot.Extent(Blue));
        Assert.Equal(new Rect(-200, 490, 100, 20), shot.Extent(Green));
    }

    // Prepared before it is shown again, the picture is rasterised in the background at the size it was last drawn at.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APictureLeftUndrawnForAQuarterMinuteLetsGoOfItsRasterAndIsRasterisedAgainFromWhatWasParsedWhenShown(bool prepared)
    {
        var halves = new Image { Sprite = Assets.Sprite("Halves") }.OnNewObject().Sized(100, 100);
        ShowControls(halves);
        _ = new Shot(Game);

        // The file is not read again.
        WritePicture("assets/Halves", "<rect width='100' height='100' fill='#0F0'/>");

        // Ten seconds out of sight keep the raster, so showing the picture adds nothing. Twenty
        // drop it, and showing the picture makes 100 × 100 pixels of 4 bytes again. The total is
        // read before Prepare, so that a raster made in the background counts as well.
        foreach (var (hiddenSeconds, made) in new[] { (10, 0), (20, 100 * 100 * 4) })
        {
            halves.Object.SetActive(false);
            Game.Run(hiddenSeconds);

            // Pictures of earlier tests may go in the first drawing; the second draws at the same moment and drops nothing.
            _ = new Shot(Game);
            var held = Assets.RasterBytes;
            if (prepared)
            {
                halves.Sprite!.Prepare();
            }

            halves.Object.SetActive(true);
            new Shot(Game).Has(Red, -25, 0).Has(Blue, 25, 0);
            Assert.Equal(held + made, Assets.RasterBytes);
        }
    }

    // Such as a flying card, whose frame, emblem and texts turn and scale as one.
    [Fact]
    public void AFlattenedGroupLooksAsItsPiecesWouldAndIsMadeAgainOnlyWhenAPieceChanges()
    {
        // Builds the same card twice, once as loose pieces and once flattened, so that any
        // difference between the two drawings comes from the flattening. The mark's order of 1
        // keeps it above the picture.
        SceneObject Group(bool flattened, out SpriteRenderer mark)
        {
            mark = Solid(Green).Scaled(0.3f).At(2, 1);
            mark.SortingOrder = 1;
            var group = new SceneObject("Card", new SpriteRenderer { Sprite = Assets.Sprite("Halves") }.OnNewObject(), mark.Object).At(0, 0, 100);
            group.LocalRotation = new Vector3(20, 35, 15);
            return flattened ? group.With(new Flattened { Size = new Vector2(100, 100) }) : group;
        }

        Game.Show(World(Layer.Cards, Group(flattened: false, out _)));
        var drawn = new Shot(Game);
        var card = Group(flattened: true, out var mark);
        Game.Show(World(Layer.Cards, card));
        var flat = new Shot(Game);
        // The left edge, the top edge and the size fix the whole rectangle of each colour, to
        // within 2 pixels.
        foreach (var color in new[] { Red, Blue, Green })
        {
            var (piece, whole) = (drawn.Extent(color), flat.Extent(color));
            Assert.Equal(piece.Min.X, whole.Min.X, 2.0);
            Assert.Equal(piece.Max.Y, whole.Max.Y, 2.0);
            Assert.Equal(piece.Size.X, whole.Size.X, 2.0);
            Assert.Equal(piece.Size.Y, whole.Size.Y, 2.0);
        }

        // Turning and moving the card as a whole must reuse its picture; only the new colour of a
        // piece makes another.
        var picture = card.Get<Flattened>();
        card.LocalRotation = new Vector3(0, 30, -20);
        card.LocalPosition = new Vector3(0, 0, 120);
        _ = new Shot(Game);
        Assert.False(picture.WasRemade);

        mark.Color = Color.White;
        Assert.True(new Shot(Game).Extent(Color.White).Size.X > 10);
        Assert.True(picture.WasRemade);

        // Its pieces are not drawn apart from it.
        new Shot(Game).Has(Red, -20, 0).Has(Blue, 20, -20);
        // With the group's picture suppressed, black at both points shows that the pieces do not
        // step in for it.
        picture.IsSuppressed = true;
        new Shot(Game).Has(Color.Black, -20, 0).Has(Color.Black, 20, -20);
    }

    // Such as a flying card's texts at the size of a card on its way in or out, which came out heavier and smeared.
    [Fact]
    public void AFlattenedTextIsAsLightAsItsGlyphsAtTheCardsPoseAndIsMadeAgainWhenShownAtLessThanHalf()
    {
        SceneObject Card(bool flattened, float turn)
        {
            var text = new Label { Text = "마력 출력 +900% 리미티드 : 덱에 장착하지 않아도", FontSize = 30, Wraps = true }.OnNewObject().Sized(400, 90);
            var card = new SceneObject("Card", text.Object).At(0, 0, 100).Scaled(0.15f);
            card.LocalRotation = new Vector3(0, turn, 0);
            return flattened ? card.With(new Flattened { Size = new Vector2(420, 100) }) : card;
        }

        // Turned, the glyphs are filled as outlines; a picture of them must not come out heavier.
        Game.Show(World(Layer.Cards, Card(flattened: false, turn: 1)));
        var glyphs = new Shot(Game).Light;
        var card = Card(flattened: true, turn: 0);
        Game.Show(World(Layer.Cards, card));
        Assert.Equal(glyphs, new Shot(Game).Light, glyphs * 0.06);

        var picture = card.Get<Flattened>();
        // The card shrinks to 0.45 of the scale that its picture was made at, just under the half
        // at which it must be made again.
        card.LocalScale = new Vector3(0.15f * 0.45f, 0.15f * 0.45f, 1);
        Game.Step();
        _ = new Shot(Game);
        Assert.True(picture.WasRemade);
    }

    // Such as a deck of cards, which flies in one card on another and grows and shrinks as one.
    [Fact]
    public void FlattenedGroupsOfANewSizeOrHeldBackTakeTurnsAndAHeldBackOneShowsAtOnceWhenLetGo()
    {
        // A square is 83 pixels wide at depth 200, so at a fifth of that it is about 17, and about
        // 50 once the group has grown threefold. The probes 20 pixels from a square's centre thus
        // lie just inside its edge at 25.
        var pieces = new[] { Solid(Red), Solid(Green), Solid(Blue) };
        var groups = pieces.Select((piece, i) => new SceneObject("Card", piece.Scaled(0.2f).Object).At(10 * (i - 1), 0, 200)
            .With(new Flattened { Size = new Vector2(100, 100) })).ToArray();
        var pictures = groups.Select(group => group.Get<Flattened>()).ToArray();
        Game.Show(World(Layer.Cards, groups));
        Game.Step();
        _ = new Shot(Game);

        // Two are made again at three times the size in the first frame, the third in the next, drawn from its old picture meanwhile.
        foreach (var group in groups)
        {
            group.LocalScale = new Vector3(3, 3, 1);
        }

        Game.Step();
        new Shot(Game).Has(Red, -83, 0).Has(Green, 0, 0).Has(Blue, 83, 0).Has(Red, -83 + 20, 0);
        // WasRemade speaks of the latest drawing only, so the two groups counted here no longer
        // count after the next one.
        Assert.Equal(2, pictures.Count(picture => picture.WasRemade));
        Game.Step();
        new Shot(Game).Has(Blue, 83 + 20, 0);
        Assert.Equal(1, pictures.Count(picture => picture.WasRemade));

        // Held back, a group draws nothing, and its picture is made for its new look in its turn.
        pictures[1].IsHeldBack = true;
        pieces[1].Color = Color.White;
        Game.Step();
        new Shot(Game).Has(Color.Black, 0, 0);
        Assert.True(pictures[1].WasRemade);
        // The picture was made while the group was held back, so letting go shows the new white at
        // once, with nothing left to make.
        pictures[1].IsHeldBack = false;
        Game.Step();
        new Shot(Game).Has(Color.White, 0, 0);
        Assert.False(pictures[1].WasRemade);
    }

    // Such as the next scenery, made in the background at the size that the one it replaces is drawn at.
    [Fact]
    public void APictureNotDrawnYetPreparedInThePlaceOfOneOfItsSizeIsDrawnAtItsOwnSizeOnce()
    {
        // Written before the sprite is first asked for, because a picture that has been parsed is
        // not read again. Its colours differ from those of Halves, so the probes tell which of the
        // two is drawn.
        WritePicture("assets/Frame", "<rect width='50' height='100' fill='#0F0'/><rect x='50' width='50' height='100' fill='#F00'/>");
        var (shown, next) = (new Image { Sprite = Assets.Sprite("Halves") }, new Image { Sprite = Assets.Sprite("Frame") });
        ShowControls(shown.OnNewObject().Sized(100, 100), next.OnNewObject().Sized(100, 100).Inactive());
        _ = new Shot(Game);
        next.Sprite!.Prepare();
        Game.Run(0.5);
        _ = new Shot(Game);
        // Read after the plain Prepare and a drawing, so that whatever these made is already in
        // the total. Only the raster made in the place of the shown picture is left to count.
        var held = Assets.RasterBytes;

        // The background work gets half a second to finish before the pictures change places.
        next.Sprite.Prepare(shown.Sprite!);
        Game.Run(0.5);
        shown.Object.SetActive(false);
        next.Object.SetActive(true);

        // A raster made at another size would be kept beside the one that the frame made.
        new Shot(Game).Has(Green, -25, 0).Has(Red, 25, 0);
        Assert.Equal(held + 100 * 100 * 4, Assets.RasterBytes);
    }

    [Fact]
    public void PicturesLeftUndrawnBeyondEightMegabytesLetGoOfTheLongestUndrawnWithinSeconds()
    {
        // Fourteen rasters of 400 × 400 pixels, 9 MB in all, hidden one after another.
        var posters = Enumerable.Range(0, 14).Select(i =>
        {
            // Even posters are red and odd ones blue, so the first, which must be made again, and
            // the last, which must still be held, can be told apart.
            WritePicture($"assets/Poster{i}", $"<rect width='100' height='100' fill='#{(i % 2 == 0 ? "F00" : "00F")}'/>");
            return new Image { Sprite = Assets.Sprite($"Poster{i}") }.OnNewObject().Sized(400, 400);
        }).ToList();
        ShowControls([.. posters]);
        _ = new Shot(Game);
        var held = Assets.RasterBytes;
        foreach (var poster in posters)
        {
            // The pauses give every poster its own time of being hidden, which settles which one
            // goes first. All in all 14 × 0.2 + 2 = 4.8 seconds pass, too few for a raster to go
            // by its age alone, so what goes does so for the total size.
            poster.Object.SetActive(false);
            Game.Run(0.2);
            _ = new Shot(Game);
        }

        Game.Run(2);
        _ = new Shot(Game);
        var kept = Assets.RasterBytes;
        Assert.True(kept <= held - 400 * 400 * 4, $"{held} bytes of rasters before, {kept} after");

        // The poster hidden last still has its raster and adds nothing; the one hidden first has
        // lost it and costs another 400 × 400 × 4 bytes.
        posters[^1].Object.SetActive(true);
        new Shot(Game).Has(Blue, 0, 0);
        Assert.Equal(kept, Assets.RasterBytes);
        posters[^1].Object.SetActive(false);
        posters[0].Object.SetActive(true);
        new Shot(Game).Has(Red, 0, 0);
        Assert.Equal(kept + 400 * 400 * 4, Assets.RasterBytes);
    }

    [Fact]
    public void APictureShownLargerThanTheTargetIsRasterisedNoFinerThanTheTarget()
    {
        var halves = new Image { Sprite = Assets.Sprite("Halves") }.OnNewObject().Sized(5000, 5000);
        ShowControls(halves);
        // Hidden for the first drawing, so that the total read next holds everything but this
        // picture's raster. At a tenth of the size it covers 500 pixels a side, yet the raster
        // made is only 200.
        halves.Object.SetActive(false);
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        Game.Draw(canvas, 108, 192);
        var held = Assets.RasterBytes;

        // A tenth of the full size: the raster's longest side is at most 1.2 times the target's, 230 pixels.
        halves.Object.SetActive(true);
        Game.Draw(canvas, 108, 192);
        Assert.Equal(held + 200 * 200 * 4, Assets.RasterBytes);
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(0.99f, false, false)]
    [InlineData(1, true, false)]
    public void OnTheStageAPictureHiddenBehindOpaqueOnesIsNotDrawn(float coverOpacity, bool additive, bool hides)
    {
        // Whether the picture behind was drawn is told by its raster, which is made when it is
        // first needed. The cover is drawn alone first so that its own raster is already counted.
        // It is half as large again as the green picture and hides it only when fully opaque and
        // not additive.
        WritePicture("assets/Green", "<rect width='100' height='100' fill='#0F0'/>");
        var behind = new SpriteRenderer { Sprite = Assets.Sprite("Green") }.OnNewObject().Inactive();
        var cover = new SpriteRenderer { Sprite = Assets.Sprite("Halves"), SortingOrder = 1, Additive = additive }.OnNewObject().Scaled(1.5f);
        cover.Object.Opacity = coverOpacity;
        Game.Show(World(Layer.Stage, behind.Object, cover.Object));
        _ = new Shot(Game);
        var held = Assets.RasterBytes;

        behind.Object.SetActive(true);
        _ = new Shot(Game);
        Assert.Equal(hides, Assets.RasterBytes == held);
    }

    // Shown 1.3 times its size on a full-size target, the picture is rasterised at twice its size, and once held at the
    // same size for six frames at 130 × 130 pixels as well, faded toward white or mirrored as it is shown; one that grows in
    // every frame gets no raster of its own, and does not keep another copy that is held from getting one.
    [Theory]
    [InlineData(0, 0, false, false, 130 * 130 * 4)]
    [InlineData(0, 0.5f, false, false, 130 * 130 * 4)]
    [InlineData(0, 0, false, true, 130 * 130 * 4)]
    [InlineData(0.05f, 0, false, false, 0)]
    [InlineData(0, 0, true, false, 130 * 130 * 4)]
    public void OnTheStageAPictureHeldAtOneSizeGetsARasterOfThatSize(float growthPerFrame, float white, bool growingBeside, bool mirrored, long made)
    {
        var halves = new SpriteRenderer { Sprite = Assets.Sprite("Halves"), TintStrength = white }.OnNewObject().Scaled(1.3f);
        var growing = new SpriteRenderer { Sprite = Assets.Sprite("Halves"), SortingOrder = -1 }.OnNewObject().Scaled(0.4f).At(0, -1.5f);
        growing.Object.SetActive(growingBeside);
        Game.Show(World(Layer.Stage, halves.Object, growing.Object));
        _ = new Shot(Game);
        var held = Assets.RasterBytes;
        var (red, blue) = (Color.Lerp(Red, Color.White, white), Color.Lerp(Blue, Color.White, white));
        (red, blue) = mirrored ? (blue, red) : (red, blue);
        for (var frame = 1; frame <= 7; frame++)
        {
            var scale = 1.3f + growthPerFrame * frame;
            halves.Object.LocalScale = new Vector3(mirrored ? -scale : scale, scale, 1);
            growing.Object.LocalScale = new Vector3(0.4f + 0.02f * frame, 0.4f + 0.02f * frame, 1);
            Game.Step();
            // The picture reaches 50 × scale from its centre. At 1.3 that is 65 pixels, so the
            // probes at 62 must show its colours and the one at 67 the black around it, whichever
            // raster is used.
            new Shot(Game).Has(red, -(int)(48 * scale), 0).Has(blue, (int)(48 * scale), 0).Has(Color.Black, 0, (int)(52 * scale));
        }

        Assert.Equal(held + made, Assets.RasterBytes);
    }

    [Fact]
    public void OnTheStageWhatAnOpaquePictureLeavesOfOneBehindIsDrawn()
    {
        WritePicture("assets/Green", "<rect width='100' height='100' fill='#0F0'/>");
        // The green picture becomes 300 × 200 pixels and spans -100 to 100 in height. The cover is
        // 300 × 150 and set 25 lower, so it spans -100 to 50. The strip from 50 to 100 is left,
        // and the probes at 55, 75 and 95 lie within it.
        var (behind, cover) = (new SpriteRenderer { Sprite = Assets.Sprite("Green") }, new SpriteRenderer { Sprite = Assets.Sprite("Halves"), SortingOrder = 1 });
        Game.Show(World(Layer.Stage, behind.OnNewObject(), cover.OnNewObject().At(0, -25 / Layer.Stage.PixelsPerUnit())));
        (behind.Object.LocalScale, cover.Object.LocalScale) = (new Vector3(3, 2, 1), new Vector3(3, 1.5f, 1));

        new Shot(Game).Has(Red, -75, 0).Has(Blue, 75, 0).Has(Green, -140, 75).Has(Green, 140, 55).Has(Green, 0, 95);
    }

    [Fact]
    public void ParticlesFlyInPixelsAndDie()
    {
        // At 400 pixels a second a spark is 200 pixels up after half a second. Without a fade it
        // still has its full colour there, and after 1.1 seconds in all none may be left.
        var sparks = new ParticleSystem { Sprite = Sprite.Solid, Color = Red, Burst = 3, Speed = 400, Direction = 90, FadeOut = 0 };
        Game.Show(World(Layer.Stage, sparks.OnNewObject())).Run(0.5);
        new Shot(Game).Has(Red, 0, 200);

        Game.Run(0.6);
        Assert.Equal(0, sparks.Count);
    }

    [Fact]
    public void AWideTargetIsLetterboxedAndItsBarsTakeNoPointer()
    {
        // A height of 192 leaves the portrait screen 108 pixels of width, so each bar is (400 -
        // 108) / 2 = 146 wide. Pixel 145 is the last of the left bar and 146 the first of the
        // picture, though the box is far wider than the screen.
        ShowControls(Box(Red, 9000).Blocking());
        using var bitmap = new SKBitmap(400, 192);
        using var canvas = new SKCanvas(bitmap);
        Game.Draw(canvas, 400, 192);

        Assert.Equal((SKColors.Black, SKColors.Red), (bitmap.GetPixel(145, 96), bitmap.GetPixel(146, 96)));
        Assert.Null(Canvas.TopHit(Renderer.ToScreen(new Vector2(145, 96), new Vector2(400, 192))));
        Assert.NotNull(Canvas.TopHit(Renderer.ToScreen(new Vector2(147, 96), new Vector2(400, 192))));
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var panel = new PanelSprite { Fill = Red, FillBottom = Blue, Radius = 9, Outline = Green, OutlineWidth = 3, Gloss = 0.3f, Lip = 4 };
        var spinner = new Image { Sprite = panel, FillAmount = 0.5f }.OnNewObject().Sized(200, 80);
        Game.Show(
            World(Layer.Stage, new SpriteRenderer { Sprite = Assets.Sprite("Halves"), TintStrength = 0.5f }.OnNewObject().With(new Body())),
            Canvas.FullScreen("Menus", 1,
                spinner.Clipped().With(Animator.Looping(1, clip => clip.Angle(spinner, (0, 0), (1, 360)))),
                new Image { Sprite = Assets.Sprite("Frame")!.Sliced(30) }.OnNewObject().Sized(300, 200),
                new ParticleSystem { Sprite = Sprite.Solid, Rate = 10, Lifetime = 0.5f }.OnNewObject(),
                new Label { Text = "골드 <color=red>5</color>", OutlineWidth = 3 }.OnNewObject()));
        spinner.Object.MoveXTo(100, 60);
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        using var pixels = bitmap.PeekPixels();

        long AllocatedInTwoSeconds()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 120; frame++)
            {
                Game.Step().Draw(canvas, 108, 192, pixels);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first two seconds make rasters and fill caches, so only the second two must allocate
        // nothing. The count covers this thread alone, and the bitmap and canvas are made
        // beforehand.
        AllocatedInTwoSeconds();
        Assert.Equal(0, AllocatedInTwoSeconds());
    }

    /// <summary>
    /// Drawn into a bitmap's own memory, a picture grown, turned, mirrored, seen in perspective, tinted, faded toward white,
    /// added or cut by the screen's edge looks as Skia itself draws it, to the odd step of rounding at a sharp edge, and allocates nothing.
    /// </summary>
    [Theory]
    [InlineData(1.7f, 0, 0, 1, 0, false)]
    [InlineData(0.55f, 37, 0, 1, 0, false)]
    [InlineData(-1.3f, 0, 0, 0.6f, 0, false)]
    [InlineData(1.2f, -71, 0, 0.8f, 0.5f, true)]
    [InlineData(9f, 20, 0, 1, 0.25f, false)]
    [InlineData(1.5f, 0, 55, 1, 0, false)]
    [InlineData(1f, 30, -70, 0.7f, 0.25f, true)]
    public void APictureDrawnIntoABitmapsMemoryLooksAsSkiaDrawsIt(float scale, float angle, float turnedAway, float alpha, float white, bool additive)
    {
        WritePicture("assets/Soft", "<defs><radialGradient id='g'><stop offset='0.3' stop-color='#FF0' stop-opacity='0.2'/>"
            + "<stop offset='0.8' stop-color='#0AF'/><stop offset='1' stop-color='#F0F' stop-opacity='0'/></radialGradient></defs>"
            + "<circle cx='50' cy='50' r='50' fill='url(#g)'/><rect x='10' y='10' width='30' height='20' fill='#0F0'/>");
        var picture = new SpriteRenderer { Sprite = Assets.Sprite("Soft"), Color = new Color(1, 0.6f, 0.3f, alpha), TintStrength = white, Additive = additive };
        picture.OnNewObject();
        // The height takes the scale without its sign, so a negative scale mirrors the picture
        // from left to right only.
        picture.Object.LocalScale = new Vector3(scale, Math.Abs(scale) * 0.8f, 1);
        picture.Object.LocalRotation = new Vector3(0, turnedAway, angle);
        // The coloured backdrop gives see-through and additive pixels something to blend with; on
        // black, errors in blending could go unseen.
        var backdrop = new SpriteRenderer { Sprite = Sprite.Solid, Color = new Color(0.2f, 0.3f, 0.5f), SortingOrder = -1 }.OnNewObject().Scaled(20);
        // A picture turned away from the viewer goes among the cards, whose camera shows
        // perspective; the others stay on the stage.
        Game.Show(World(Layer.Stage, backdrop.Object),
            turnedAway == 0 ? World(Layer.Stage, picture.Object.At(0.4f, 0.3f)) : World(Layer.Cards, picture.Object.At(30, 20, 150)));

        using var byItself = Game.Capture();
        using var bySkia = new SKBitmap(byItself.Info);
        using (var canvas = new SKCanvas(bySkia))
        {
            // Without the pixels as a last argument, the drawing goes through Skia's canvas alone
            // and serves as the measure for the other.
            Game.Draw(canvas, bySkia.Width, bySkia.Height);
        }

        SkiaLook.AssertAlike(byItself, bySkia, 300);

        // Nor does it allocate.
        using var again = new SKCanvas(byItself);
        using var memory = byItself.PeekPixels();
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The same scene has been drawn by now, so its raster exists and only the cost of the
        // drawing itself is counted.
        Game.Draw(again, byItself.Width, byItself.Height, memory);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    static SpriteRenderer Solid(Color color) => new SpriteRenderer { Sprite = Sprite.Solid, Color = color }.OnNewObject();

    /// <summary>
    /// The camera is given the same layer as the graphics under it, so each call makes a world that
    /// is drawn by itself, in that layer's projection.
    /// </summary>
    static SceneObject World(Layer layer, params ISceneNode[] graphics) =>
        new SceneObject("World", graphics).OnLayer(layer).With(new Camera { Layer = layer });
}
