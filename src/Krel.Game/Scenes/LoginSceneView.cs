/*
 * Assembles the login scene: the foundation, the device, session, chat and notice objects, the
 * title screen, and the popups. Each popup is paired with the objectIndex key by which other code
 * opens or hides it, as ServerSelectButtonScript does with server_select_popup. The notice and
 * select_popup keys get separate Confirm dialogs.
 */
namespace Krel.Game;

/// <summary>The first scene. It also brings the objects that stay for the rest of the process.</summary>
static class LoginSceneView
{
    public static IEnumerable<ISceneNode> Build() =>
    [
        .. FoundationView.Build(),
        new SceneObject("Device").With(new DeviceSetting(), new DoNotSleepModeScript()),
        SessionView.Build(),
        Social.ChatView.Client(),
        Social.RealtimeNoticeView.Build(),
        new TitleMusic().OnNewObject("TitleMusic"),
        TitleView.Landscape(),
        TitleView.Controls(),
        PopupsView.Build(
            (objectIndex.nickname, LoginPopupsView.Nickname()),
            (objectIndex.update_required, LoginPopupsView.UpdateRequired()),
            (objectIndex.alert, MessagePopupView.Alert()),
            (objectIndex.notice, MessagePopupView.Confirm()),
            (objectIndex.select_popup, MessagePopupView.Confirm()),
            (objectIndex.server_select_popup, LoginPopupsView.ServerSelector())),
    ];
}
