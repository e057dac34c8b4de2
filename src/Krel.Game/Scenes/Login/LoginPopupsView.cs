/*
 * Builds the dialogs that LoginSceneView registers with PopupsView. Each method creates the
 * popup's script first, because the controls need its methods as handlers, and then attaches that
 * same script to the finished dialog with With. The nickname and update dialogs pass null as their
 * close action, while the server list passes HidePopup.
 */
namespace Krel.Game;

/// <summary>The popups that only the login scene has.</summary>
static class LoginPopupsView
{
    const float ServerRowHeight = 124;

    public static SceneObject Nickname()
    {
        var name = Kit.Input("nickname_hint", limit: 20).Named("NicknameInput");
        var popup = new NicknamePopupScript { inputNickname = name };
        // Submitting the field runs the same Register as the button. The event's argument is
        // ignored because Register reads the field itself.
        name.Submitted += _ => popup.Register();

        return Kit.Dialog("nickname_title", onClose: null,
            Kit.Picture("Characters/Characters/0", 200, 200),
            Kit.Term("nickname_question"),
            name,
            Kit.Group(Kit.Term("nickname_rules", 32, Theme.Dim).Outlined(3).Named("NicknameInfoText").Filling()).High(80),
            Kit.PrimaryButton("nickname_register", popup.Register).Named("Register")).With(popup);
    }

    public static SceneObject UpdateRequired()
    {
        var popup = new UpdateRequiredAlertPopup();

        return Kit.Dialog("update_required_title", onClose: null,
            Kit.Icon("refresh", 150),
            Kit.Term("update_required_context").Wrapped(),
            Kit.PrimaryButton("update_required_button", popup.ExitButton).Named("Update")).With(popup);
    }

    public static SceneObject ServerSelector()
    {
        var list = new ListItemManagerScript();
        var popup = new ServerSelectorPopupScript { serverSelectionListManager = list };

        // The list is 3.2 rows high, gaps included, which leaves room for three servers and a
        // strip of the next.
        return Kit.Dialog("server_select_title", popup.HidePopup,
            Kit.List(list, ServerRow).High(3.2f * (ServerRowHeight + Theme.Gap))).With(popup);
    }

    static SceneObject ServerRow()
    {
        // One label serves both sides: the row displays it, and the script writes the server name
        // into it.
        var row = new ServerSelectionButtonScript { targetText = Kit.Text("", Theme.LargeSize).Verbatim() };

        return Kit.Button(Faces.Raised, row.OnClicked,
            Kit.Row(Kit.Icon("server", 76), row.targetText.Left().Flexible(), Kit.Icon("arrow_right", 48)).Padded(30, 0).Spaced(24).Filling())
            .Named("ServerRow").High(ServerRowHeight).With(row);
    }
}
