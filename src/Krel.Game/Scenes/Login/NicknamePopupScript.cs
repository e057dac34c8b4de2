namespace Krel.Game;

/// <summary>Asks a new player for a name. The server judges it, and the session shows the verdict.</summary>
public sealed class NicknamePopupScript : PopupObjectParent
{
    public required InputField inputNickname;

    public void Register() => KrelClient.GetInstance.ChangeNickname(inputNickname.Text);
}
