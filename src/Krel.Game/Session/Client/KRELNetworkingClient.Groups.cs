/*
 * Wraps each guild operation in a request whose arguments come from GroupArgs, which adds the
 * group class and, where needed, the name. Answers come back in three ways: to a virtual hook that
 * a subclass overrides, straight to the caller's callback, or to both. Detail, join list and name
 * check keep the caller's callback in a field until the answer arrives, and Take then empties that
 * field and hands the callback over.
 */
using Krel.Game.Data;
using Krel.Game.Foundation;

namespace Krel.Game.Session;

// Guild membership. The server calls a guild a group, of the class "guild".
public partial class KRELNetworkingClient
{
    /// <summary>
    /// Each of these fields holds one callback. A second call before the first answer replaces it,
    /// so the first answer to arrive runs the newer callback and the later answer finds none.
    /// </summary>
    Action<JSONObject>? getGroupDetailEvent;
    Action<JSONObject>? resGetGroupListForJoinEvent;
    Action<bool, string>? checkGroupNameValidEvent;

    public void CreateGroup(string groupClass, string groupName, bool group_auto_join) => SendBlockingAll(
        "create_group",
        GroupArgs(groupClass, groupName).AddField("group_auto_join", group_auto_join),
        OnResponseCreateGroup);

    public void TryJoinGroup(string groupClass, string groupName) =>
        SendBlockingAll("join_group", GroupArgs(groupClass, groupName), OnResponseTryJoinGroup);

    public void GetApplicants(string groupClass) => SendRequest("get_applications", GroupArgs(groupClass), OnResponseGetApplicants);

    /// <summary>
    /// Adding the delegates makes one callback that runs the caller's resEvent first and the hook
    /// second. A null resEvent leaves just the hook, while an exception in resEvent keeps the hook
    /// from running. The hook is bound virtually, so a subclass's override is the one that runs.
    /// </summary>
    public void AcceptJoinGroup(string groupClass, string targetUid, bool accept, Action<JSONObject>? resEvent = null) => SendBlockingAll(
        "accept_join_group",
        GroupArgs(groupClass).AddField("target_applicants_uid", targetUid).AddField("accept", accept),
        resEvent + OnResponseAcceptJoinGroup);

    /// <summary>
    /// Combines callbacks as AcceptJoinGroup does, so the caller sees the answer before the hook.
    /// </summary>
    public void KickGroupMember(string groupClass, string targetUid, Action<JSONObject>? resEvent = null) =>
        SendRequest("kick_group_member", GroupArgs(groupClass).AddField("target_uid", targetUid), resEvent + OnResponseKickGroupMember);

    public void DisbandGroup(string groupClass) => SendRequest("disband_group", GroupArgs(groupClass), OnResponseDisbandGroup);

    public void SetMemberPosition(string groupClass, string targetUid, string targetPosition) => SendRequest(
        "set_member_position",
        GroupArgs(groupClass).AddField("target_uid", targetUid).AddField("target_position", targetPosition),
        OnResponseSetMemberPosition);

    public void HandOverGroupMaster(string groupClass, string targetUid) =>
        SendRequest("handover_group_master", GroupArgs(groupClass).AddField("target_uid", targetUid), OnResponseHandOverGroupMaster);

    public void GetGroupDetail(string groupClass, string groupName, Action<JSONObject>? resEvent)
    {
        // Stored before sending, so that the callback is in place whenever the answer comes. A
        // null resEvent also clears one left from an earlier call.
        getGroupDetailEvent = resEvent;
        SendRequest("get_group_detail", GroupArgs(groupClass, groupName), OnResponseGetGroupDetail);
    }

    public void GetGroupListForJoin(string groupClass, int page, Action<JSONObject>? resEvent)
    {
        resGetGroupListForJoinEvent = resEvent;
        // The page number goes to the server as given, with no range check here.
        SendBlockingAll("get_group_list_for_join", GroupArgs(groupClass).AddField("page", page), OnResponseGetGroupListForJoin);
    }

    /// <param name="checkEvent">Gets whether the name is valid and, if not, the server's reason.</param>
    public void CheckGroupNameValid(string groupClass, string groupName, Action<bool, string>? checkEvent)
    {
        // The raw answer isn't passed on: OnResponseCheckGroupNameValid reduces it to a flag and a
        // reason.
        checkGroupNameValidEvent = checkEvent;
        SendBlockingAll("check_group_name_valid", GroupArgs(groupClass, groupName), OnResponseCheckGroupNameValid);
    }

    public void LeaveGroup(string groupClass) => SendBlockingAll("leave_group", GroupArgs(groupClass), OnResponseLeaveGroup);

    public void CancelGroupAppliation(string groupClass) =>
        SendRequest("cancel_group_application", GroupArgs(groupClass), OnResponseCancelGroupApplication);

    /// <summary>
    /// The callback goes directly into the request, without a field or a hook. Overlapping searches
    /// therefore each keep their own callback, unlike GetGroupDetail.
    /// </summary>
    public void SearchGroupName(string groupClass, string groupName, Action<JSONObject>? resEvent) =>
        SendBlockingAll("search_group", GroupArgs(groupClass, groupName), resEvent);

    public void GetDetailApplications(string groupClass, Action<JSONObject>? resEvent) =>
        SendBlockingAll("get_detail_applications", GroupArgs(groupClass), resEvent);

    /// <summary>
    /// Sends no callback, so nothing in this class reacts to the answer.
    /// </summary>
    public void UpdateGroupStatus(string groupClass) =>
        SendBlockingAll("update_my_guild_status_for_application_status", GroupArgs(groupClass));

    public void GetGroupMemberDetails(string groupClass, Action<JSONObject>? resEvent) =>
        SendBlockingAll("get_group_member_details", GroupArgs(groupClass), resEvent);

    /// <summary>
    /// The notice travels as Base64 of the player's text, so whoever reads group_notice back has to
    /// decode it.
    /// </summary>
    public void SetGroupNotice(string groupClass, string groupNotice, Action<JSONObject>? resEvent) => SendBlockingAll(
        "set_group_notice",
        GroupArgs(groupClass).AddField("group_notice", StringConverter.EncodeBase64(groupNotice)),
        resEvent);

    /// <summary>
    /// Takes no group class and starts from NewArgs, so the request carries only the flag in
    /// addition to the common arguments.
    /// </summary>
    public void SetGuildFlag(int flagId, Action<JSONObject>? resEvent) =>
        SendBlockingAll("set_guild_flag", NewArgs().AddField("flag_id", flagId), resEvent);

    public void CheckGroupAttendance(string groupClass, Action<JSONObject>? resEvent = null) =>
        SendBlockingAll("group_attendance", GroupArgs(groupClass), resEvent);

    /// <summary>
    /// This hook and the empty ones after it do nothing by default. A subclass overrides those
    /// whose answers it needs, and the requests above need no change for that.
    /// </summary>
    protected virtual void OnResponseCreateGroup(JSONObject result) { }

    protected virtual void OnResponseTryJoinGroup(JSONObject result) { }

    protected virtual void OnResponseGetApplicants(JSONObject result) { }

    protected virtual void OnResponseAcceptJoinGroup(JSONObject result) { }

    protected virtual void OnResponseKickGroupMember(JSONObject result) { }

    protected virtual void OnResponseDisbandGroup(JSONObject result) { }

    protected virtual void OnResponseSetMemberPosition(JSONObject result) { }

    protected virtual void OnResponseHandOverGroupMaster(JSONObject result) { }

    protected virtual void OnResponseLeaveGroup(JSONObject result) { }

    protected virtual void OnResponseCancelGroupApplication(JSONObject result) { }

    /// <summary>
    /// An override has to call this base method, or the stored callback neither runs nor leaves its
    /// field.
    /// </summary>
    protected virtual void OnResponseGetGroupDetail(JSONObject result) => Take(ref getGroupDetailEvent)?.Invoke(result);

    protected virtual void OnResponseGetGroupListForJoin(JSONObject result) => Take(ref resGetGroupListForJoinEvent)?.Invoke(result);

    void OnResponseCheckGroupNameValid(JSONObject result)
    {
        var isValid = result.IsTrue("status");
        // A valid name always gives an empty reason. Otherwise the reason is the server's due, or
        // an empty string if that is missing, so callers should decide by the flag and not by the
        // text.
        Take(ref checkGroupNameValidEvent)?.Invoke(isValid, isValid ? "" : $"{result["due"]}");
    }

    // Cleared before it runs, so a callback that asks again keeps the one it stores.
    static T? Take<T>(ref T? callback) where T : Delegate => Interlocked.Exchange(ref callback, null);

    /// <summary>
    /// Each call starts from a fresh NewArgs result, to which the callers above chain their own
    /// fields.
    /// </summary>
    JSONObject GroupArgs(string groupClass) => NewArgs().AddField("group_class", groupClass);

    JSONObject GroupArgs(string groupClass, string groupName) => GroupArgs(groupClass).AddField("group_name", groupName);
}
