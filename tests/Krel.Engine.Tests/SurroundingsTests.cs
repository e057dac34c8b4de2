/*
 * Checks how the engine deals with what lies outside it: asset files, settings, sound data and
 * HTTP. Most tests write a good or damaged file into the folder of EngineTest, load it and compare
 * the result. Each damaged input must cost an exact number of logged errors, taken with
 * TakeErrors, and must not throw. Settings and HTTP tests call Restart first, so that the runtime
 * starts with the damaged file or with the Echo handler.
 */
using System.Net;

namespace Krel.Engine.Tests;

public sealed class SurroundingsTests : EngineTest
{
    [Theory]
    [InlineData("../secret")]
    [InlineData("../assets-private/secret")]
    [InlineData("Texts/../../secret")]
    [InlineData("{folder}/secret")]
    [InlineData("Hal\0ves")]
    [InlineData("Missing")]
    [InlineData("Sizeless")]
    public void ABadAssetPathIsLoggedOnceAndLoadsNothing(string path)
    {
        // Both secrets exist, so a null result cannot come from a missing file. The folder
        // "assets-private" also begins with the name "assets", which a bare comparison of path
        // prefixes would let through.
        WritePicture("secret");
        WritePicture("assets-private/secret");
        Write("assets/Sizeless.svg", "<svg/>");
        path = path.Replace("{folder}", Folder);

        // The second call runs only when the first gave null, so a bad path is asked for twice and
        // may still log just one error.
        Assert.Null(Assets.Sprite(path) ?? Assets.Sprite(path));
        TakeErrors(1);
    }

    [Fact]
    public void ASheetIsInNumberOrderAndStaysInsideTheAssets()
    {
        // As text "10" sorts before "2"; by number it comes after. The picture "secret" lies in
        // the parent folder, so the sheet ".." would have something to find.
        Array.ForEach(["assets/Run/10", "assets/Run/2", "secret"], path => WritePicture(path));

        Assert.Equal(["2", "10"], Assets.Sheet("Run").Select(sprite => sprite.Name));
        Assert.Empty(Assets.Sheet(".."));
        TakeErrors(1);
    }

    // Frames of an animation and pictures by number count on their places.
    [Fact]
    public void APictureThatFailsToLoadKeepsItsPlaceInItsSheet()
    {
        WritePicture("assets/Cards/1", "<rect width='100' height='100' fill='#F00'/>");
        Write("assets/Cards/2.svg", "<svg/>");
        Write("assets/Cards/3.svg", "<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'><rect width='100' height='100' fill='#00F'/></svg>");

        var sheet = Assets.Sheet("Cards");
        Assert.Equal(["1", "2", "3"], sheet.Select(sprite => sprite.Name));
        // The failed picture takes the size of its neighbour, and loading the sheet a second time
        // adds no error to the first.
        Assert.Equal(sheet[0].Size, sheet[1].Size);
        Assert.Equal(["1", "2", "3"], Assets.Sheet("Cards").Select(sprite => sprite.Name));
        TakeErrors(1);

        ShowControls(new Image { Sprite = sheet[1] }.OnNewObject().Sized(400, 400));
        var frame = new Shot(Game).Extent(Color.Hex("#56628F"));
        Assert.Equal((400, 400), (frame.Size.X, frame.Size.Y));
        new Shot(Game).Has(Color.Hex("#2C3452"), -150, 150).Has(Color.Hex("#FD204C"), 0, 0);
    }

    [Fact]
    public void DamagedPicturesAndSoundsAreLoggedAndNotFatal()
    {
        WritePicture("assets/Torn", "<rect");
        Write("assets/Torn.wav", "RIFF....WAVEdata");
        ShowControls(new SpriteRenderer { Sprite = Assets.Sprite("Torn") }.OnNewObject());

        new Shot(Game).Has(Color.Black, 0, 0);
        Assert.Null(Assets.Sound("Torn"));
        TakeErrors(2);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"volume": "0.""")]
    [InlineData("[1]")]
    public void DamagedSettingsAreSetAsideAndNewOnesSurviveARestart(string damaged)
    {
        Write("settings.json", damaged);
        Restart();
        Assert.Null(StoredSettings.Get("volume"));
        // The damaged text must be preserved unchanged under the new name, even when it is empty.
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(Folder, "settings.json.damaged")));
        TakeErrors(1);

        StoredSettings.Set("volume", "0.5");
        Restart();
        Assert.Equal("0.5", StoredSettings.Get("volume"));
        // A leftover .tmp file would mean that saving did not finish cleanly.
        Assert.Empty(Directory.GetFiles(Folder, "*.tmp"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChannelEndsOrLoopsWithAndWithoutADevice(bool loops)
    {
        // A tenth of a second at 100 samples a second, at a quarter of full scale.
        byte[] format = [.. "fmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, 100, 0, 0, 0, 200, 0, 0, 0, 2, 0, 16, 0];
        // The 20 data bytes are ten 16-bit samples, 0.1 seconds at 100 a second. Each is 0x2020 =
        // 8224, and 8224 / 32768 is about 0.25; at volume 0.5 that gives the 0.125 expected below.
        var clip = AudioClip.FromWave([.. "RIFF\0\0\0\0WAVE"u8, .. format, .. "data"u8, 20, 0, 0, 0, .. Enumerable.Repeat((byte)0x20, 20)]);
        var source = new AudioSource { Clip = clip, Loop = loops, Volume = 0.5f }.OnNewObject();
        Game.Show(source);
        source.Play();
        Game.Run(0.2);
        Assert.Equal(loops, source.IsPlaying);

        // Game time has already passed the clip's end, yet the first mixed sample is still the
        // clip's: the mixer keeps a position of its own. By the last sample only a looping clip
        // sounds.
        var buffer = new float[AudioMixer.SampleRate / 5];
        AudioMixer.Mix(buffer);
        Assert.Equal(0.125, buffer[0], 0.005);
        Assert.Equal(loops ? 0.125 : 0, buffer[^1], 0.005);
    }

    [Fact]
    public void PostsEndOnlyWithinAFrameAndFailWithoutThrowing()
    {
        Restart(new Echo());
        var (sent, broken) = (Http.PostForm("http://localhost/", "data", "a+b"), Http.PostForm("not an address", "data", ""));
        Http.WaitForPending(TimeSpan.FromSeconds(10));
        // The answer has arrived by now, but a request becomes done only in a frame, so game code
        // never sees it change midway.
        Assert.False(sent.IsDone);

        Game.Step();
        // A bare plus means a space in form data, so it has to travel as %2B.
        Assert.Equal((200, "data=a%2Bb", null), (sent.Status, sent.Text, sent.Error));
        Assert.True(broken is { IsDone: true, Error: not null });
    }

    /// <summary>
    /// Answers with the request's own body, which lets the test read what was sent without a
    /// network.
    /// </summary>
    sealed class Echo : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = request.Content });
    }
}
