namespace Krel.Game.Social;

/// <summary>
/// The game's side of the chat: the latest messages for the chat screens, the player's own messages on their way out, the ignore
/// list and the realtime notices. The screens listen to it and never touch the socket.
/// </summary>
public sealed class KrelChatClient : Component
{
    public const string IgnoreSetting = "ignore_players";

    /// <summary>What a live message pushes out beyond; the backlog may hold more.</summary>
    public const int KeptMessages = 30;

    public const string IgnoredMessage = "[차단 했습니다.]";

    public static KrelChatClient instance = null!;

    public int targetChatPort = GameSettings.DefaultChatPort;

    /// <summary>Made by <see cref="ConnectToUri"/>.</summary>
    public ChatSocket? socket;

    /// <summary>Set by the first backlog; later ones, as after a reconnection, are not taken.</summary>
    public bool isChatInit;

    /// <summary>Oldest first.</summary>
    public List<ChatDataClass> chatList = [];

    /// <summary>Each listener belongs to the component that it is a method of, and goes when that component is destroyed.</summary>
    public List<Action> chatEvent = [];

    public JSONObject packet = new();

    /// <summary>The ignored nicknames as keys, each with the value true, in the order they were added.</summary>
    public JSONObject? ignoreJSON;

    /// <summary>"ws://" and the host of a game server address, then the chat port and the Socket.IO path.</summary>
    public static string ChatAddress(string gameServerUri, int port)
    {
        var start = gameServerUri.IndexOf("://", StringComparison.Ordinal) is >= 0 and var scheme ? scheme + 3 : 0;
        var rest = gameServerUri[start..];

        // A bracketed IPv6 host has colons of its own.
        var end = rest.StartsWith('[') && rest.IndexOf(']') is > 0 and var bracket ? bracket + 1 : rest.IndexOfAny([':', '/']);
        var host = end >= 0 ? rest[..end] : rest;
        return $"ws://{host}:{port.Text()}/socket.io/?EIO=4&transport=websocket";
    }

    /// <summary>Opens the connection beside the chosen game server; once per process, and without waiting for it.</summary>
    public void ConnectToUri(string uri)
    {
        if (socket != null)
        {
            return;
        }

        socket = new ChatSocket(ChatAddress(uri, targetChatPort));
        socket.On("load_cached_chats", OnLoadCachedChats);
        socket.On("invalid_chat", OnInvalidChat);
        socket.On("chat_msg", OnChatMsg);
        socket.On("realtime_notice", OnRealtimeNotice);
        socket.Connect();
    }

    /// <summary>Sends one message of the player. It is listed when the server sends it back.</summary>
    public void ChatMsg(string chat)
    {
        packet.Clear();
        packet.AddField("uid", KrelClient.playerData.uid ?? "").AddField("msg", StringConverter.EncodeBase64(chat));
        socket?.Emit("chat_msg", packet);
    }

    /// <param name="listener">A method of a component, so that it can be dropped once the component is gone.</param>
    public void BindEvent(Action listener) => chatEvent.Add(listener);

    public bool IsIgnored(string nickname) => ignoreJSON?.HasField(KeyOf(nickname)) == true;

    /// <summary>Adds the sender to the ignore list and blanks the sender's listed messages.</summary>
    public void IgnorePlayer(string nickname)
    {
        ignoreJSON ??= new JSONObject("{}");
        if (!IsIgnored(nickname))
        {
            ignoreJSON.AddField(KeyOf(nickname), true);
        }

        StoredSettings.Set(IgnoreSetting, ignoreJSON.Print());
        var blank = StringConverter.EncodeBase64(IgnoredMessage);
        foreach (var chat in chatList.Where(chat => chat.player.nickname == nickname))
        {
            chat.msg = blank;
        }

        InvokeEvents();
    }

    /// <summary>Takes the sender off the list. Messages that were blanked stay so.</summary>
    public void CancelIgnorePlayer(string nickname)
    {
        if (ignoreJSON != null)
        {
            ignoreJSON.RemoveField(KeyOf(nickname));
            StoredSettings.Set(IgnoreSetting, ignoreJSON.Print());
        }
    }

    /// <summary>The ignored nicknames as the chat shows them, in the order they were added.</summary>
    public IEnumerable<string> IgnoredNicknames => ignoreJSON?.Members.Select(member => member.Name) ?? [];

    public void InvokeEvents()
    {
        chatEvent.RemoveAll(listener => listener.Target is Component { IsAlive: false });
        foreach (var listener in chatEvent.ToArray())
        {
            listener();
        }
    }

    public void OnLoadCachedChats(JSONObject data)
    {
        if (isChatInit || data["cached"] is not { IsArray: true } cached)
        {
            return;
        }

        isChatInit = true;
        chatList.AddRange(cached.Items.Select(ChatDataClass.Read).OfType<ChatDataClass>());
        chatList.RemoveAll(chat => IsIgnored(chat.player.nickname));
        InvokeEvents();
    }

    public void OnChatMsg(JSONObject data)
    {
        if (ChatDataClass.Read(data["chat"]) is not { } chat || IsIgnored(chat.player.nickname))
        {
            return;
        }

        chatList.Add(chat);
        if (chatList.Count > KeptMessages)
        {
            chatList.RemoveAt(0);
        }

        InvokeEvents();
    }

    public void OnInvalidChat(JSONObject data)
    {
        if (data["due"] is not { } due)
        {
            return;
        }

        if (Scenes.ActiveName != KrelGame.LoginScene && PopupManager.instance is { IsAlive: true } popups)
        {
            var term = "invalid_chat_" + due;
            popups.PopupWithAutoCancel(InGameIndex.button_free_alert, [Terms.Has(term) ? term : "invalid_chat_unknown"]);
        }

        InvokeEvents();
    }

    public void OnRealtimeNotice(JSONObject data)
    {
        if (data["realtime_notice"]?.ToString() is { } encoded && System.Buffers.Text.Base64.IsValid(encoded))
        {
            RealtimeNoticeScript.instance?.RealtimeNotice(StringConverter.DecodeBase64(encoded));
        }
    }

    protected override void OnCreate()
    {
        if (this.BecomeKeptInstance(ref instance) && ignoreJSON == null)
        {
            ignoreJSON = ReadIgnoreList();
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            socket?.Dispose();
        }
    }

    // A damaged setting counts as an empty list, which the next change writes over.
    static JSONObject ReadIgnoreList()
    {
        var stored = StoredSettings.Get(IgnoreSetting) ?? "{}";
        try
        {
            using var check = System.Text.Json.JsonDocument.Parse(stored);
            return check.RootElement.ValueKind == System.Text.Json.JsonValueKind.Object ? new JSONObject(stored) : new JSONObject("{}");
        }
        catch (System.Text.Json.JsonException)
        {
            return new JSONObject("{}");
        }
    }

    // Nicknames arrive as they stand in the JSON text, so they are keys already; any other text is escaped to keep the list whole.
    static string KeyOf(string nickname) => IsJsonText(nickname) ? nickname : JsonEscapes.Escape(nickname);

    static bool IsJsonText(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            switch (text[i])
            {
                case '"' or < ' ':
                    return false;
                case '\\' when i + 1 >= text.Length || !"\"\\/bfnrtu".Contains(text[i + 1]):
                    return false;
                case '\\':
                    i++;
                    break;
            }
        }

        return true;
    }
}
