using Krel.Game.Session;

namespace Krel.Game.Ui;

/// <summary>The actions of the stage's quest and mail buttons, and of the way back to the main stage.</summary>
public sealed class MainButtonsScript : Component
{
    public void OpenQuest() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.quest, null);

    public void OpenMail() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.mail, null);

    public void GoMain() => KrelClient.GetInstance.SetGameMode("main", 0);
}
