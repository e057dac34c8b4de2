/*
 * Records new mail in a static flag, then refreshes the button if the scene has one.
 */
using Krel.Game.Social;

namespace Krel.Game.Session;

// The notice of new mail.
public sealed partial class KrelClient
{
    protected override void OnMailNotice()
    {
        MailNoticeDisplayScript.noticeOn = true;
        Scenes.Find(MailNoticeDisplayScript.ButtonName)?.Find<MailNoticeDisplayScript>()?.MailNotice();
    }
}
