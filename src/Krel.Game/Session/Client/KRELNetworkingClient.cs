/*
 * Runs sign-in as a chain in which each answer starts the next request. OnStart gets a token from
 * GoogleLogin, the login server exchanges it for the uid and loginAuthToken, and the front server
 * then lists the game servers, of which the recent one is selected. Login is a separate step that
 * needs that token and the selected server. The private handlers taking a JSONObject store the
 * answer's values and then call the virtual method, so overrides find the state already filled.
 */
using Krel.Game.Data;
using Krel.Game.Ui;

namespace Krel.Game.Session;

/// <summary>The session: from sign-in through the choice of a server to login, and the requests that any game on these servers has.</summary>
public partial class KRELNetworkingClient : KRELNetworkingBone
{
    /// <summary>Asks the front server for test servers too. The desktop does so unless <see cref="forceReleaseMode"/> is set.</summary>
    public bool isTest;
    public bool forceReleaseMode;

    public static KRELNetworkingClient GetInstance => (KRELNetworkingClient)instance!;

    /// <summary>Logs in to the chosen game server.</summary>
    public virtual void Login() => SendBlockingAll("login", NewArgs().AddField("auth_token", loginAuthToken), OnLoginCompleted);

    protected override void OnStart()
    {
        // An instance that is not the registered one must not begin a second sign-in.
        if (instance == this)
        {
            DoFirebaseLogin();
        }
    }

    /// <summary>
    /// Passes itself as the second callback, so whenever GoogleLogin calls that one, the sign-in
    /// starts over.
    /// </summary>
    protected virtual void DoFirebaseLogin() => Object.Get<FirebaseLoginManager>().GoogleLogin(FirebaseLoginAndGetAuthToken, DoFirebaseLogin);

    protected virtual void FirebaseLoginAndGetAuthToken(string token)
    {
        // The target has to be set before the request; GetServerList later points it to the front
        // server in the same way.
        SetTargetURL(login_server_url);
        SendBlockingAll("firebase_login", NewArgs().AddField("firebase_auth_token", token), OnFirebaseLoginAndGetAuthTokenCompleted);
    }

    protected virtual void OnFirebaseLoginAndGetAuthTokenCompleted() => GetServerList();

    protected virtual void GetServerList()
    {
        // Emptied first, since OnServerList only adds and a repeated request would otherwise
        // double the hosts.
        server_hosts.Clear();
        SetTargetURL(front_server_url);
        // This can only switch isTest on, so setting forceReleaseMode later does not take it back.
        isTest |= KrelGame.Settings.IsDesktop && !forceReleaseMode;
        SendRequest("", NewArgs().AddField("version", Device.Version).AddField("is_test", isTest), OnServerList);
    }

    protected virtual void OnServerListComplete() => SelectServiceServer(recentConnectedServer);

    protected virtual void OnLoginCompleted() { }

    void OnFirebaseLoginAndGetAuthTokenCompleted(JSONObject data)
    {
        uid = data.Text("uid");
        loginAuthToken = data.Text("auth");
        OnFirebaseLoginAndGetAuthTokenCompleted();
    }

    void OnServerList(JSONObject answer)
    {
        if (IsText(answer, "update_required"))
        {
            PopupManager.instance.Popup(objectIndex.update_required, null);
            return;
        }

        foreach (var entry in answer.Field("hosts").Items)
        {
            // Entries read name@host. "A@h1" and "A@h2" give one server A with two hosts, an entry
            // without "@" is skipped, and anything after a second "@" is ignored.
            if (entry.ToString().Split('@') is not [var name, var host, ..])
            {
                continue;
            }

            server_hosts.TryAdd(name, []);
            server_hosts[name].Add(host);
        }

        // Stays an empty string when the answer names no recent server, and is selected as such by
        // the default OnServerListComplete.
        recentConnectedServer = answer["recent_connected"]?.Decoded("recent_connected_server") ?? "";
        OnServerListComplete();
    }

    void OnLoginCompleted(JSONObject data)
    {
        if (data.HasField("banned"))
        {
            var reason = data.Decoded("due");
            // BanEnd cuts a duration of "20300115" into 2030, 01 and 15; text shorter than eight
            // characters is shown as it came, followed by "unknown".
            RefuseLogin("alert_banned_title", "alert_banned_context", BanEnd($"{data["duration"]}"), reason is "" ? "unknown" : reason);
        }
        else if (IsText(data, "login_rejected"))
        {
            RefuseLogin("alert_login_rejected_title", "alert_login_rejected_context");
        }
        else
        {
            // The key must be stored before the poll starts, because IsMailNoticeCheck sends
            // nothing while it is empty.
            sessionKey = data.Text("session_key");
            CheckAttendance();
            StartRoutine(PollMailNotice());
            OnLoginCompleted();
        }
    }

    /// <summary>
    /// Takes the title and context keys first, then any values for the text. QuitApplication is
    /// handed to the alert as its callback.
    /// </summary>
    static void RefuseLogin(params List<string> arguments) =>
        PopupManager.instance.Popup(objectIndex.alert, arguments, true, QuitApplication);

    /// <param name="day">Written yyyyMMdd.</param>
    static string BanEnd(string day) =>
        $"<color=red>{(day.Length >= 8 ? $"{day[..4]}년 {day[4..6]}월 {day[6..]}일" : day + "unknown")}</color>";
}
