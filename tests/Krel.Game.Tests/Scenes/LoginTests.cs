/*
 * Plays the login scene through its own controls, from a launch up to the entry into the game or
 * to the quit. What must survive a restart is tested by launching two games in turn on one data
 * directory; a lost connection is made by a handler that the test can cut while the game runs.
 * xUnit builds a new instance for each test, so each has a temporary directory of its own, which
 * Dispose removes.
 */
using Krel.Game.Foundation;
using Krel.Game.Session;

namespace Krel.Game.Tests;

public sealed class LoginTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("krel");

    /// <summary>
    /// Runs after the test method, whose games are disposed by then. Without the recursive flag, a
    /// directory with saved files in it could not be deleted.
    /// </summary>
    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public async Task A_new_player_picks_a_server_and_a_name_and_finds_both_again_after_a_restart()
    {
        var options = new TestGameOptions { DataDirectory = data.FullName };
        string picked;
        // The block ends the first game before the second one opens the same directory.
        await using (var game = await TestGame.LaunchAsync(options: options))
        {
            game.RunUntil(() => EffectSoundManager.instance.Object.Get<AudioSource>().IsPlaying, withinSeconds: 1);
            var first = game.Text("ServerSelectButton");
            picked = game.Tap("ServerSelectButton").Tap("ServerRow").Text("ServerSelectButton");
            // The choice has to differ from the preselected server, or the check after the restart
            // would pass with nothing saved.
            Assert.NotEqual(first, picked);

            game.Tap("StartGameTouchPanel").Type("NicknameInput", "별").Tap("Register");
            Assert.Equal("글자수가 2자에서 12자 사이여야 합니다!", game.Text("NicknameInfoText"));
            // Five characters, so the length rule is met and only the rule on permitted characters
            // can refuse it.
            game.Type("NicknameInput", "별\"},\\").Tap("Register");
            Assert.Equal("공백,영문,숫자,한글만 가능합니다!", game.Text("NicknameInfoText"));
            // A space within the name is accepted, and Enter registers it just as the button does.
            game.Type("NicknameInput", "달빛 기사").Hit(Key.Enter).RunUntil(() => Scenes.ActiveName == KrelGame.GameScene);
        }

        await using (var game = await TestGame.LaunchAsync(options: options))
        {
            Assert.Equal(picked, game.Text("ServerSelectButton"));
            game.EnterGame();
            Assert.Equal("달빛 기사", KrelClient.playerData.nickname);
        }
    }

    [Fact]
    public async Task The_back_key_offers_to_quit()
    {
        await using var game = await TestGame.LaunchAsync();
        Assert.False(game.Back().Tap("Cancel").Platform.HasQuit);
        Assert.True(game.Back().Tap("Confirm").Platform.HasQuit);
    }

    // The session's end has no way back, so its alert offers nothing but to quit.
    [Fact]
    public async Task A_lost_connection_at_login_is_told_with_one_button_that_quits()
    {
        var link = new Cuttable();
        await using var game = await TestGame.LaunchAsync(options: new TestGameOptions { Link = link });
        // Cut only after the launch, so that the login itself is the first thing to fail.
        link.IsCut = true;
        // The long limit leaves room for the client's repeated attempts before it gives up.
        game.Tap("StartGameTouchPanel").RunUntil(() => game.IsShown("AlertPopup"), withinSeconds: 120);
        Assert.Contains("서버에 연결할 수 없습니다.", game.Text("AlertPopup"));
        Assert.False(game.IsShown("ConfirmPopup"));

        // The back key neither quits nor closes the alert, whose button is still there to be
        // tapped in the next line.
        Assert.False(game.Back().Platform.HasQuit);
        Assert.True(game.Tap("AlertPopup/Confirm").Platform.HasQuit);
    }

    sealed class Cuttable() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        public bool IsCut { get; set; }

        // The flag is read at each send, so a change takes effect with the next request. The
        // exception type is the one HttpClient raises for a failed connection.
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            IsCut ? throw new HttpRequestException("cut") : base.SendAsync(request, cancellationToken);
    }
}
