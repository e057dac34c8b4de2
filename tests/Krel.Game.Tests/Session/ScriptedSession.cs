/*
 * Builds a running client in a minimal scene whose server and popups are under the test's control.
 * The constructor starts the game, registers and loads the scene and steps it until the client is
 * up; Connected then plays through sign-in and the host list. From there a test calls the client,
 * gives replies through Answer and reads the outcome from Server.Posts and Popups.
 */
using Krel.Game.Session;
using Krel.Game.Ui;

namespace Krel.Game.Tests.Session;

/// <summary>The session alone, in a scene of popups that only record their openings, against a <see cref="ScriptedServer"/>.</summary>
sealed class ScriptedSession : Headless
{
    const string Scene = "Scripted";

    /// <summary>
    /// Goes through the private constructor so that one server object reaches both the base class
    /// and the Server property. Passing device accounts also switches the settings away from
    /// desktop.
    /// </summary>
    public ScriptedSession(IAccountSignIn? deviceAccounts = null) : this(new ScriptedServer())
    {
        KrelGame.Start(new GameSettings
        {
            ServerUrl = "front", Key = "test-key-123", Uid = "secret-token", IsDesktop = deviceAccounts is null, LogPackets = true,
        });
        var signIn = new FirebaseLoginManager();
        signIn.accounts = deviceAccounts ?? signIn.accounts;
        var canvas = new Canvas().OnNewObject();
        Client = new KrelClient
        {
            loadingCanvas = canvas,
            loadingPanel = new Image().OnNewObject(),
            loadingCenterObject = new Image().OnNewObject(),
            loadingCharacterImage = new Image().OnNewObject(),
            loadingText = new Label().OnNewObject(),
        };
        // The number is the popup's index in the manager's list, so it tells which popup was
        // opened. All begin inactive, which leaves every opening to the manager.
        var popups = Enumerable.Range(0, 36).Select(number => new RecordingPopup(number, Popups).OnNewObject().Inactive().Object).ToList();

        Scenes.Register(Scene, () =>
        [
            new SceneObject("Session", canvas).With(Client, signIn, new ExecuteEventsOnMainThread()),
            new SceneObject("Popups", popups).With(new PopupManager { popupObjects = [.. popups] }),
        ]);
        Scenes.Load(Scene);
        Step(2);
    }

    /// <summary>
    /// AwaitsAnswers is turned off because no answer comes until the test gives it.
    /// </summary>
    ScriptedSession(ScriptedServer server) : base(http: server) => (Server, AwaitsAnswers) = (server, false);

    public ScriptedServer Server { get; }

    public KrelClient Client { get; } = null!;

    /// <summary>Each opening as its number and arguments: "8 lack_ruby".</summary>
    public List<string> Popups { get; } = [];

    /// <summary>Has passed sign-in and targets a game server, with nothing under way and nothing recorded.</summary>
    public static ScriptedSession Connected(string hosts = "\"단비@game\"")
    {
        var session = new ScriptedSession();
        session.Answer("firebase_login", """{"uid":"u1","auth":"secret-auth"}""").Answer("", $$"""{"hosts":[{{hosts}}]}""");
        // Drops the set-up traffic, so a test counts only its own requests.
        session.Server.Posts.Clear();
        return session;
    }

    /// <summary>
    /// Answers the newest post of that name and steps one frame, in which the client handles the
    /// reply. Throws if the event has not been posted.
    /// </summary>
    public ScriptedSession Answer(string eventName, string result = "{}", string more = "")
    {
        Server[eventName].Answer(result, more);
        Step();
        return this;
    }

    sealed class RecordingPopup(int number, List<string> openings) : PopupObjectParent
    {
        public override void PopupStart()
        {
            base.PopupStart();
            // An opening without arguments is recorded as the bare number, such as "9".
            openings.Add(string.Join(' ', [$"{number}", .. myArgs]));
        }
    }
}
