using Krel.Game.Data;

namespace Krel.Game.Session;

// The runs of the main stage and the ruin.
public sealed partial class KrelClient
{
    /// <param name="isNew">True for the first run after the scene opens.</param>
    public void StartGame(bool isNew) => SendRequest(
        "start_game",
        NewArgs().AddField("is_new", isNew),
        requestType: RequestBlocking.specific_blocking_request,
        blockingRequests: ["set_game_mode"]);

    /// <summary>Sends nothing: the server settles a run when the next one starts.</summary>
    public void EndGame() { }

    public void OnResponseEndGame(JSONObject result) { }
}
