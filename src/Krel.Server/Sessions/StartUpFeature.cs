namespace Krel.Server.Sessions;

/// <summary>The tables a client loads after login, and the way into a game mode.</summary>
sealed class StartUpFeature : Feature
{
    public override bool Admits(Request request, string gameMode, int stage) => gameMode == GameModeData.Main && stage == 0;

    [Event("get_temporary_package")]
    static void GetShopData(Request request)
    {
        foreach (var feature in request.Features)
            feature.AddShopData(request);
    }

    [Event("init_ingame_data")]
    static void GetGameData(Request request)
    {
        // The client stops without these two; the feature that owns the cards replaces them.
        request.Add(new { CardData = new { CardSetEffect = Array.Empty<object>(), CardData = new { } }, CompleteCardData = new { } });
        foreach (var feature in request.Features)
            feature.AddGameData(request);
    }

    [Event("set_game_mode")]
    static void SetGameMode(Request request)
    {
        request.Force(nameof(Account.IngameData));
        var gameMode = request.Args.Text("game_mode");
        var stage = request.Args.Int("stage", 0, int.MaxValue);
        foreach (var feature in request.Features)
            feature.BeforeGameModeSet(request);
        Refusal.Unless(request.Features.Any(feature => feature.Admits(request, gameMode, stage)), "unknown_game_mode");

        request.Account.IngameData = new GameModeData(gameMode, stage);
        foreach (var feature in request.Features)
            feature.OnGameModeSet(request);
    }
}
