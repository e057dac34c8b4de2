using Krel.Game.Data;

namespace Krel.Game.Session;

/// <summary>One request on its way.</summary>
/// <param name="blockingRequests">Further event names that a specific-blocking request blocks.</param>
/// <param name="afterErrorCallback">Runs after the last failed attempt, in place of the network alert.</param>
/// <param name="withoutUpdateUIs">Dotted player-data paths that are not merged from this request's answer.</param>
public sealed record KrelPacketData(
    string eventName,
    JSONObject eventArgs,
    Action<JSONObject>? responseCallback = null,
    RequestBlocking requestType = RequestBlocking.self_blocking_request,
    IReadOnlyList<string>? blockingRequests = null,
    AfterNetworkError afterError = AfterNetworkError.retry,
    Action? afterErrorCallback = null,
    Action? onAlreadyBlocked = null,
    IReadOnlyList<string>? withoutUpdateUIs = null,
    bool blockUntilServiceServerConnected = false);
