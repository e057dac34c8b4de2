namespace Krel.Game.Social;

/// <summary>The chat entry of the stage's menu, which switches the ticker off and on.</summary>
public sealed class ChatMuteButtonScript : Component
{
    /// <summary>Shown while the ticker is on.</summary>
    public required SceneObject muteObject;

    /// <summary>Shown while it is off.</summary>
    public required SceneObject unmuteObject;

    public void UpdateButtonStatus()
    {
        var isOn = ChatUIScript.IsEnabledSetting;
        muteObject.SetActive(isOn);
        unmuteObject.SetActive(!isOn);
    }

    public void ChatMuteUnMute()
    {
        if (ChatUIScript.instance is { IsAlive: true } ticker)
        {
            ticker.ChangeChatMuteStatus();
        }

        UpdateButtonStatus();
    }

    protected override void OnEnable() => UpdateButtonStatus();
}
