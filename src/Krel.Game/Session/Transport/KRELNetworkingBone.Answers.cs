/*
 * Processes one parsed answer when the transport hands it to Handle. The change set is merged into
 * the player data first, so the popups and the request's callback already see the new state. A ban
 * is acted on next, a session error ends the handling, and otherwise the common popups come before
 * the callback. The protected virtual methods are the reactions that a derived class can replace.
 */
using Krel.Game.Data;
using Krel.Game.Foundation;
using Krel.Game.Ui;

namespace Krel.Game.Session;

// What any answer may carry besides its own result: a change set, popups, a ban or the end of the session.
public partial class KRELNetworkingBone
{
    protected virtual void LackMaterials(List<string> materials) => CustomDebugger.DebugObject(materials);

    protected virtual void Banned()
    {
        if (IsInLoginScene)
        {
            return;
        }

        Time.Scale = 0;
        AlertAndQuit("alert_banned_ingame_title", "alert_banned_ingame_context");
    }

    protected virtual void OnSessionError()
    {
        AlertAndQuit("session_expired_restart_game_title", "session_expired_restart_game");
        Log.Info("세션 에러!");
    }

    protected virtual void OnNetworkError() => AlertAndQuit("network_error_title", "network_error_context");

    /// <summary>Whether a result is this bare text rather than an object.</summary>
    protected static bool IsText(JSONObject result, string text) => result.Count < 0 && result.ToString() == text;

    // One button only: the session is over, and a client that stayed would have every later request refused.
    static void AlertAndQuit(string titleTerm, string contentTerm) => PopupManager.instance.Popup(
        IsInLoginScene ? objectIndex.alert : InGameIndex.alert_popup, [titleTerm, contentTerm], true, QuitApplication);

    // Each step is guarded on its own: a popup that fails must not cost the caller its answer.
    void Handle(KrelRecvPacketData received)
    {
        // A mismatch is only logged: an answer to a request sent before the target changed is
        // still handled below.
        if (received.packet["dest"] is { } dest && dest.ToString() != PacketCodec.DestinationTag(target_url))
        {
            Log.Info($"An answer came from another server: {dest}");
        }

        var result = received.packet.Field("result");
        Guarded(() => MergeChangeSet(result, received));
        // A ban does not end the handling; the popups and the callback still follow.
        if (result.Is("ban_flag", "1"))
        {
            Guarded(Banned);
        }

        // The bare text carries no result to pass on, so the popups and the request's callback are
        // skipped.
        if (IsText(result, "session_error"))
        {
            Guarded(OnSessionError);
            return;
        }

        Guarded(() => ShowCommonPopups(result));
        Guarded(() => received.responseCallback?.Invoke(result));
    }

    static void MergeChangeSet(JSONObject result, KrelRecvPacketData received)
    {
        if (result["collab_data"] is not { } changeSet)
        {
            return;
        }

        // Taken out so that the request's callback gets the result without it.
        result.RemoveField("collab_data");
        foreach (var path in received.withoutUpdateUIs)
        {
            RemovePath(changeSet["changed"], path);
            RemovePath(changeSet["deleted"], path);
        }

        // Added after the exclusions, so a forced member is merged even if its path was excluded,
        // and it replaces a changed member of the same name.
        foreach (var (name, value) in received.packet["force_update"]?.Members ?? [])
        {
            changeSet.Field("changed")[name] = value;
        }

        JsonToObject.UpdateChangeFromJson(playerData, changeSet);
    }

    /// <summary>
    /// Walks to the parent of the last name and removes that name there: for "a.b.c" it goes from
    /// root to a, then b, and removes c. A path without a dot is removed from root itself, and a
    /// missing step ends the walk with nothing removed.
    /// </summary>
    static void RemovePath(JSONObject? root, string path)
    {
        var names = path.Split('.');
        names[..^1].Aggregate(root, (node, name) => node?[name])?.RemoveField(names[^1]);
    }

    /// <summary>
    /// One answer can show several of these, in this order. An exception skips the remaining ones
    /// but not the callback, because Handle guards this method as a whole.
    /// </summary>
    void ShowCommonPopups(JSONObject result)
    {
        if (result["lack_materials"] is { } lacking)
        {
            LackMaterials(lacking.As<List<string>>());
        }

        if (result["buy_materials"]?[0] is { } product && !IsInLoginScene)
        {
            PopupManager.instance.PopupWithAutoCancel(
                InGameIndex.alert_popup, ["buy_complete_title", "buy_complete_context", Terms.Get($"product_{product}")]);
        }

        if (result["get_materials"] is { Count: > 0 } earned)
        {
            PopupManager.instance.PopupWithAutoCancel(InGameIndex.item_earn_popup, [earned.ToString()], false);
        }

        if (result["notice"] is { } notice && !KrelGame.Settings.NoticeExemptUids.Contains(playerData.uid))
        {
            PopupManager.instance.Popup(
                objectIndex.notice, [notice.Decoded("title"), notice.Decoded("context")], true,
                notice.Is("exit_game", "1") ? QuitApplication : null);
        }
    }
}
