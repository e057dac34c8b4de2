using Krel.Game.Data;
using Krel.Game.Foundation;

namespace Krel.Game.Session;

/// <summary>The transport: blocks, stamps, posts and retries requests, and handles their answers in the order of the requests.</summary>
public partial class KRELNetworkingBone : Component
{
    const int MaxAttempts = 10;
    const double SecondsPerAttempt = 10;

    /// <summary>The turn of an answer from a server that is no longer the target: it waits for nothing, and nothing waits for it.</summary>
    const int NoTurn = -1;

    static readonly Wait RetryDelay = Wait.RealSeconds(0.5f);

    /// <summary>In rising preference.</summary>
    static readonly string[] server_orders = ["테스트 서버", "아르마딜로", "단비", "퐁구", "팽이", "달팽이", "태풍", "윈드밀"];

    public static KRELNetworkingBone? instance;
    public static readonly PlayerData playerData = new();

    /// <summary>The hosts of each game server, in the order in which the front server named them.</summary>
    public static readonly OrderedDictionary<string, List<string>> server_hosts = [];
    public static string targetServerName = "";
    public static string uid = "";
    public static string loginAuthToken = "";
    public static string sessionKey = "";

    /// <summary>Requests that asked to wait for the connection may go.</summary>
    public static bool isConncecting;

    /// <summary>Shown while the application quits.</summary>
    public SceneObject? quitPanel;

    protected string login_server_url = KrelGame.Settings.ServerUrl;
    protected string front_server_url = KrelGame.Settings.ServerUrl;
    protected string target_url = "";
    protected string recentConnectedServer = "";

    readonly JSONObject temp = new();
    readonly Queue<KrelPacketData> beforeInitPackets = new();

    // A null entry takes the turn of an answer that has already been handled or will never come.
    readonly PriorityList<KrelRecvPacketData?> recvQueue = new();
    int sendPacketId;
    int recvPacketId;
    int targetChanges;

    protected static bool IsInLoginScene => Scenes.ActiveName == KrelGame.LoginScene;

    protected static Label? ServerLabel => Scenes.Find("ServerSelectButton")?.Children[0].Find<Label>();

    public static void QuitApplication()
    {
        instance?.quitPanel?.SetActive(true);
        Device.Platform.Quit();
    }

    public string GetTargetUrl() => target_url;

    public void SetTargetURL(string host)
    {
        host = host.Replace("https://", "");
        target_url = (host.Contains("http://") ? "" : "http://") + host + (host.EndsWith('/') ? "" : "/");

        sendPacketId = recvPacketId = 0;
        targetChanges++;
        for (var i = 0; i < recvQueue.Count; i++)
        {
            recvQueue.GetTargetNode(i).UpdatePriority(NoTurn);
        }
    }

    /// <summary>Targets a host of the named game server, or of the most preferred one if there is no such server.</summary>
    public virtual void SelectServiceServer(string targetServer)
    {
        target_url = "";
        if (server_hosts.Count == 0)
        {
            return;
        }

        if (!server_hosts.ContainsKey(targetServer))
        {
            targetServer = server_orders.LastOrDefault(server_hosts.ContainsKey)
                ?? server_hosts.GetAt(Rng.Range(0, server_hosts.Count)).Key;
        }

        var hosts = server_hosts[targetServer];
        SetTargetURL(hosts[Rng.Range(0, hosts.Count)]);
        targetServerName = targetServer;
        ServerLabel?.Text = targetServer;
    }

    /// <summary>Marks the connection ready and sends the requests that were waiting for it.</summary>
    public void FlushBeforeInitPacketQueue()
    {
        isConncecting = true;
        while (beforeInitPackets.TryDequeue(out var packet))
        {
            SendRequest(packet);
        }
    }

    /// <summary>The arguments are copied, so the caller may reuse them at once. See <see cref="KrelPacketData"/> for the options.</summary>
    public void SendRequest(
        string eventName,
        JSONObject? eventArgs = null,
        Action<JSONObject>? responseCallback = null,
        RequestBlocking requestType = RequestBlocking.self_blocking_request,
        IReadOnlyList<string>? blockingRequests = null,
        AfterNetworkError afterError = AfterNetworkError.retry,
        Action? onAlreadyBlocked = null,
        IReadOnlyList<string>? withoutUpdateUIs = null,
        Action? afterErrorCallback = null,
        bool blockUntilServiceServerConnected = false) =>
        SendRequest(new KrelPacketData(
            eventName, eventArgs?.Copy() ?? new JSONObject(), responseCallback, requestType, blockingRequests, afterError,
            afterErrorCallback, onAlreadyBlocked, withoutUpdateUIs, blockUntilServiceServerConnected));

    public void SendRequest(KrelPacketData packet)
    {
        if (!isConncecting && packet.blockUntilServiceServerConnected)
        {
            Log.Info("queued : not connected");
            beforeInitPackets.Enqueue(packet);
            return;
        }

        if (target_url.Length == 0)
        {
            Log.Info("타겟 서버가 없습니다!");
            return;
        }

        if (IsBlocked(packet.eventName))
        {
            Refuse(packet);
            return;
        }

        packet.eventArgs
            .AddField("dest", PacketCodec.DestinationTag(target_url))
            .AddField("uid", uid)
            .AddField("session_key", sessionKey)
            .AddField("packet_id", sendPacketId);
        var request = new JSONObject().AddField("event_name", packet.eventName).AddField("event_data", packet.eventArgs);
        LogPacket("SendPacket", request);

        Block(packet);
        StartRoutine(Post(packet, PacketCodec.EncodeRequest(request), sendPacketId++));
    }

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Object.KeepAcrossScenes();
        KRELNetworkingSecure.xorKey = KrelGame.Settings.Key;
        NetworkingSecure.salt = KrelGame.Settings.Salt;
    }

    /// <summary>The scratch argument object, emptied.</summary>
    protected JSONObject NewArgs() => temp.Clear();

    /// <summary>Sends a request for which every other one has to wait.</summary>
    protected void SendBlockingAll(string eventName, JSONObject? eventArgs = null, Action<JSONObject>? responseCallback = null) =>
        SendRequest(eventName, eventArgs, responseCallback, RequestBlocking.complete_blocking_request);

    // Every attempt posts the same text: the server knows a repeat by its packet number.
    IEnumerator<Wait> Post(KrelPacketData packet, string text, int packetId)
    {
        var targetChangesAtSending = targetChanges;
        var attemptsLeft = packet.afterError == AfterNetworkError.retry ? MaxAttempts : 1;
        JSONObject? answer;
        while (true)
        {
            var call = Http.PostForm(target_url, "data", text, read: ReadOffMainThread);
            var deadline = Time.Real + SecondsPerAttempt;
            yield return Wait.Until(() => call.IsDone || Time.Real >= deadline);
            call.Abort();

            answer = ReadAnswer(packet.eventName, call);
            if (answer is not null || --attemptsLeft == 0)
            {
                break;
            }

            yield return RetryDelay;
        }

        KrelRecvPacketData? waiting = null;
        if (answer is null)
        {
            Guarded(packet.afterErrorCallback ?? OnNetworkError);
        }
        else
        {
            Guarded(() => Release(packet));
            var received = new KrelRecvPacketData(answer, packet.responseCallback, packet.withoutUpdateUIs ?? []);
            if (answer.HasField("packet_id"))
            {
                waiting = received;
            }
            else
            {
                Handle(received);
            }
        }

        // The turn is the request's own number, whatever the answer says of itself, so no answer can leave a gap in the count.
        recvQueue.Enqueue(targetChanges == targetChangesAtSending ? packetId : NoTurn, waiting);
        HandleDueAnswers();
    }

    // Decoding and parsing take a frame's share of time and memory when they are done on the main thread.
    static object? ReadOffMainThread(string body) => PacketCodec.DecodeAnswer(body);

    static JSONObject? ReadAnswer(string eventName, HttpCall call)
    {
        if (call.Error is null && call.Read is JSONObject answer)
        {
            LogPacket("RecvPacket", answer);
            return answer;
        }

        Log.Info($"{eventName} : no answer ({call.Error ?? $"unreadable body, HTTP {call.Status}"})");
        return null;
    }

    void HandleDueAnswers()
    {
        while (recvQueue.Count > 0 && recvQueue.GetTargetNode(0).GetPriority() is var turn && turn <= recvPacketId)
        {
            // Counted first: the callback may change the target, which starts the count again.
            if (turn != NoTurn)
            {
                recvPacketId++;
            }

            if (recvQueue.Dequeue() is { } received)
            {
                Handle(received);
            }
        }
    }

    static void LogPacket(string direction, JSONObject packet)
    {
        if (KrelGame.Settings.LogPackets)
        {
            Log.Info($"{direction} : {PacketCodec.ForLog(packet)}");
        }
    }

    static void Guarded(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
