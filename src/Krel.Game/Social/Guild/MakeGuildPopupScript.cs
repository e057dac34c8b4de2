/*
 * Runs the founding popup as a small state machine around okButton. PopupStart and every edit of
 * the name disable it, and a positive answer to CheckGuildNameValid enables it.
 * ConfirmButtonClicked then sends the name with the chosen way of joining.
 */
namespace Krel.Game.Social;

/// <summary>Founding a guild: a name that the server has accepted, and the way newcomers come in.</summary>
public sealed class MakeGuildPopupScript : PopupObjectParent
{
    /// <summary>
    /// Also the colour of the message for an accepted name, not just of the selected option.
    /// </summary>
    static readonly Color Chosen = new(0, 1, 1, 1);
    static readonly Color Unchosen = new(1, 1, 1, 1);
    static readonly Color Refused = new(1, 0, 0, 1);

    public required InputField guildNameInput;
    public required Image autoJoinButtonImage;
    public required Image agreedJoinButtonImage;
    public required Label nameValidationRequired;
    public required Button okButton;
    public bool canAutoJoin = true;

    Tween? shake;

    /// <summary>
    /// Resets the choice to automatic joining and locks the founding button, whatever an earlier
    /// opening left behind.
    /// </summary>
    public override void PopupStart()
    {
        base.PopupStart();
        SetAutoJoinStatus(true);
        okButton.Interactable = false;
        nameValidationRequired.Object.SetActive(true);
        nameValidationRequired.Color = Refused;
    }

    public void SetAutoJoinStatus(bool status)
    {
        canAutoJoin = status;
        autoJoinButtonImage.Color = status ? Chosen : Unchosen;
        agreedJoinButtonImage.Color = status ? Unchosen : Chosen;
    }

    public void OnNameChanged(string text)
    {
        okButton.Interactable = false;
        nameValidationRequired.Object.SetActive(true);
        nameValidationRequired.Color = Refused;
    }

    public void CheckGuildNameValid() =>
        KrelClient.GetInstance.CheckGroupNameValid(GuildTabScript.GuildClass, guildNameInput.Text, OnResponseCheckGuildNameValid);

    /// <summary>
    /// The server decides about the name; due gives the reason for a refusal and is not read on
    /// success.
    /// </summary>
    public void OnResponseCheckGuildNameValid(bool result, string due)
    {
        if (result)
        {
            okButton.Interactable = true;
            nameValidationRequired.Text = "사용 가능한 이름입니다!";
            nameValidationRequired.Color = Chosen;
            return;
        }

        // An unknown reason keeps the message already shown instead of blanking the line.
        nameValidationRequired.Text = due switch
        {
            "length_error" => "이름은 2자 ~ 20자로 설정해야 합니다.",
            "eng_kor_num_error" => "한국어 / 영어 / 숫자만 가능합니다.",
            "duplicated_group_name" => "이미 존재하는 이름입니다.",
            _ => nameValidationRequired.Text,
        };

        // A second shake would start from a displaced position and leave the line there.
        if (shake is not { IsRunning: true })
        {
            shake = nameValidationRequired.Object.Shake(0.5f, strength: 20, vibrato: 20, randomness: 90);
        }

        nameValidationRequired.Color = Refused;
    }

    /// <summary>
    /// Closes at once without waiting for the server; no callback is passed, so the popup does not
    /// learn the outcome.
    /// </summary>
    public void ConfirmButtonClicked()
    {
        KrelClient.GetInstance.CreateGroup(GuildTabScript.GuildClass, guildNameInput.Text, canAutoJoin);
        HidePopup();
    }

    public void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.make_guild_popup);
}
