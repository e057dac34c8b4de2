namespace Krel.Game.Social;

/// <summary>The line below the stage with the newest chat message. A tap opens the chat.</summary>
public sealed class ChatUIScript : Component
{
    public const string EnableSetting = "chat_enable";
    public const string DisabledLine = "채팅 비활성화 상태";

    public static ChatUIScript? instance;

    /// <summary>1 on, 0 off.</summary>
    public int chatEnabled = 1;

    public required Label ingameChatLine;

    /// <summary>Whether the stored switch lets the ticker show messages; on when nothing is stored.</summary>
    public static bool IsEnabledSetting => StoredSettings.Get(EnableSetting) != "0";

    public static string GetColorCode(int rank) => RankStyle.GetColorCode(rank);

    /// <summary>"[place] nickname : text", with the place and name in the rank's colour. What the players wrote stays inert.</summary>
    public static string MakeChatString(ChatDataClass chatData)
    {
        var rank = chatData.player.rank;
        var name = RichText.Escape(chatData.player.nickname);
        var who = rank >= 0 ? $"[{(rank + 1).Text()}등] {name}" : name;
        return $"<color={GetColorCode(rank)}>{who}</color> : {RichText.Escape(ChatListItemScript.TextOf(chatData))}";
    }

    public void UpdateIngameChatLine() => ingameChatLine.Text = chatEnabled == 0 ? DisabledLine
        : KrelChatClient.instance?.chatList is [.., var newest] ? MakeChatString(newest)
        : "";

    public void OpenPopup() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.chatting, null);

    public void ChangeChatMuteStatus()
    {
        chatEnabled = 1 - chatEnabled;
        UpdateIngameChatLine();
        StoredSettings.Set(EnableSetting, chatEnabled.Text());
    }

    protected override void OnStart()
    {
        if (StoredSettings.Get(EnableSetting) is { } stored)
        {
            chatEnabled = stored == "0" ? 0 : 1;
        }

        UpdateIngameChatLine();
        KrelChatClient.instance?.BindEvent(UpdateIngameChatLine);
        instance = this;
    }
}
