namespace Krel.Game.Social;

/// <summary>The players that this player ignores in the chat, each with a way to hear them again.</summary>
public sealed class BannedChatPopupScript : PopupObjectParent
{
    public required BannedListManagerScript targetList;
    public required SceneObject emptyNotice;

    public override void PopupStart()
    {
        base.PopupStart();
        targetList.bannedNicknames.Clear();
        if (KrelChatClient.instance?.ignoreJSON == null)
        {
            return;
        }

        targetList.Refill();
    }

    public void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.chat_ignores);

    protected override void OnCreate() => targetList.Refilled += () => emptyNotice.SetActive(targetList.bannedNicknames.Count == 0);
}

/// <summary>The list of ignored nicknames.</summary>
public sealed class BannedListManagerScript : ListItemManagerScript
{
    public List<string> bannedNicknames = [];

    public event Action? Refilled;

    /// <summary>Reads the nicknames again, in the order they were added, and draws the list from its top.</summary>
    public void Refill()
    {
        bannedNicknames.Clear();
        bannedNicknames.AddRange(KrelChatClient.instance?.IgnoredNicknames ?? []);
        Init(bannedNicknames.Count);
        Refilled?.Invoke();
    }
}

/// <summary>One ignored nickname.</summary>
public sealed class ChattingBannedListItemScript : ListItemParentScript
{
    public required Label nickname;
    public BannedListManagerScript? parentList;

    public override void SetId(int myId, ListItemManagerScript listManager)
    {
        base.SetId(myId, listManager);
        parentList = (BannedListManagerScript)listManager;
        nickname.Text = parentList.bannedNicknames.ElementAtOrDefault(myId) ?? "";
    }

    public void RemoveIgnore()
    {
        if (parentList?.bannedNicknames.ElementAtOrDefault(myId) is not { } name)
        {
            return;
        }

        KrelChatClient.instance?.CancelIgnorePlayer(name);
        parentList.Refill();
    }
}
