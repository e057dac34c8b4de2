using Krel.Game.Events;

namespace Krel.Game.Social;

/// <summary>The mail button's dot: on from the notice of new mail until the mailbox is opened.</summary>
public sealed class MailNoticeDisplayScript : Component
{
    /// <summary>The name by which the session finds the button.</summary>
    public const string ButtonName = "MailBtn";

    public static bool noticeOn;

    public required SceneObject notice;
    public required SceneObject menuNotice;

    public void MailNotice() => Show(true);

    public void MailChecked() => Show(false);

    protected override void OnEnable() => Show(noticeOn);

    void Show(bool on) => MenuNotice.Switch(ref noticeOn, on, notice, menuNotice);
}
