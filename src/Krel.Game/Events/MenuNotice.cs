using Krel.Game.Social;

namespace Krel.Game.Events;

/// <summary>The rule of the menu's red dot, which the quest, gift and mail buttons share.</summary>
static class MenuNotice
{
    /// <summary>Sets a button's flag and dot. The menu's dot stays on while any of the three flags is set.</summary>
    public static void Switch(ref bool flag, bool on, SceneObject ownDot, SceneObject menuDot)
    {
        flag = on;
        ownDot.SetActive(on);
        menuDot.SetActive(QuestNoticeDisplayScript.isNoticeOn || EventButtonScript.isNoticeOn || MailNoticeDisplayScript.noticeOn);
    }
}
