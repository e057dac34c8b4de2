/*
 * Keeps one row object per chat message and redraws them from the chat client's list. PopupStart
 * draws the current messages, and OnEnable binds UpdateChat to the client so that later changes
 * redraw them too. Rows are matched to messages by index, so each update sets every visible row
 * again.
 */
namespace Krel.Game.Social;

/// <summary>The chat: every message that the chat client holds, oldest at the top, and a line to write one's own.</summary>
public sealed class ChatPopupScript : PopupObjectParent
{
    public const string RowPath = "Prefab/chatPrefab";
    public const string RowName = "ChatRow";

    public required InputField targetInput;
    public required SceneObject targetContent;
    public required SceneObject emptyNotice;

    /// <summary>Only grows; rows beyond the messages stay hidden.</summary>
    public List<SceneObject> chatObjects = [];

    bool isBound;

    public override void PopupStart()
    {
        base.PopupStart();
        UpdateChat();
    }

    public void UpdateChat()
    {
        var messages = KrelChatClient.instance?.chatList ?? [];
        // The loop also ends when the pooler gives no row, so there can be fewer rows than
        // messages. The loop below therefore counts rows, not messages.
        while (chatObjects.Count < messages.Count && ResourceObjectPooler.instance.Instantiate(RowPath) is { } row)
        {
            row.Name = RowName;
            row.SetParent(targetContent);
            chatObjects.Add(row);
        }

        for (var i = 0; i < chatObjects.Count; i++)
        {
            chatObjects[i].SetActive(i < messages.Count);
            if (i < messages.Count)
            {
                chatObjects[i].Get<ChatListItemScript>().SetId(i);
            }
        }

        emptyNotice.SetActive(messages.Count == 0);
        Layouts.Flush();
    }

    public void SendChat()
    {
        if (targetInput.Text != "")
        {
            KrelChatClient.instance?.ChatMsg(targetInput.Text);
            targetInput.Text = "";
        }
    }

    public void ShowIgnorePlayersPopup() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.chat_ignores, null);

    public void HidePopup()
    {
        PopupManager.instance.HidePopup(InGameIndex.chatting, autoDirection: false);
        Object.SetActive(false);
    }

    protected override void OnEnable()
    {
        // OnEnable can run many times, and the flag keeps UpdateChat from being bound twice.
        // Without a client the flag stays false, so the next enabling tries again.
        if (!isBound && KrelChatClient.instance is { } chat)
        {
            isBound = true;
            chat.BindEvent(UpdateChat);
        }
    }
}
