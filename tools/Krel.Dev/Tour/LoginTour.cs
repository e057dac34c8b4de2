/*
 * Goes from the title screen through the server list, the exit prompt and the nickname entry to
 * the game scene. Midway, three popups are put up by calling PopupManager directly, and the walk
 * then resumes from the title.
 */
using Krel.Game;
using Krel.Game.Ui;

namespace Krel.Dev.Tour;

sealed class LoginTour : ITourLeg
{
    public async Task PlayAsync(Album album)
    {
        await using var game = await TestGame.LaunchAsync();
        album.Shot(game.Run(1.5), "title");
        album.Shot(game.Tap("ServerSelectButton"), "servers");
        album.Shot(game.Tap("ServerRow").Back(), "exit");
        // Closes the exit prompt that Back raised, so that the popups below are not drawn over it.
        game.Tap("Cancel");

        // Only a server's word opens these three.
        ShowPopup(objectIndex.update_required, [], "update-required");
        ShowPopup(objectIndex.alert, ["alert_login_rejected_title", "alert_login_rejected_context"], "rejected");
        ShowPopup(objectIndex.alert, ["network_error_title", "network_error_context"], "network-error");

        album.Shot(game.Tap("StartGameTouchPanel").Settle(), "nickname");
        album.Shot(game.Type("NicknameInput", "별").Tap("Register"), "nickname-refused");
        album.Shot(game.Type("NicknameInput", TestGame.Nickname).Tap("Register"), "rolling-off");
        // Waits for the scene itself to change, not for a fixed time.
        album.Shot(game.RunUntil(() => Scenes.ActiveName == KrelGame.GameScene).Run(1.5), "arrived");

        void ShowPopup(objectIndex popup, List<string> arguments, string name)
        {
            PopupManager.instance.PopupWithAutoCancel(popup, arguments);
            album.Shot(game.Settle(), name);
            // Leaves the title clear for the next popup and for the tap that starts the game.
            game.Back();
        }
    }
}
