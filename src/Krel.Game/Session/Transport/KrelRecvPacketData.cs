using Krel.Game.Data;

namespace Krel.Game.Session;

/// <summary>One parsed answer waiting for its turn.</summary>
public sealed record KrelRecvPacketData(JSONObject packet, Action<JSONObject>? responseCallback, IReadOnlyList<string> withoutUpdateUIs);
