namespace Krel.Game;

/// <summary>The game's entry: a host starts the engine, calls <see cref="Start"/> and then runs frames.</summary>
public static class KrelGame
{
    public const string LoginScene = "LoginScene";
    public const string GameScene = "GameScene";
    public const string RuinScene = "RuinScene";

    public static GameSettings Settings { get; private set; } = null!;

    public static void Start(GameSettings settings)
    {
        Settings = settings;
        Scenes.Register(LoginScene, LoginSceneView.Build);
        Scenes.Register(GameScene, GameSceneView.Build);
        Scenes.Register(RuinScene, RuinSceneView.Build);
        Scenes.Load(LoginScene);
    }
}
