namespace Krel.Game.Events;

/// <summary>Tells the player of the crystals that copies of fully levelled cards have brought.</summary>
public sealed class OverReturnObserver() : AutoUiUpdater("over_return")
{
    public override void ReflectionUpdate(List<object> values)
    {
        var crystals = KrelClient.playerData.over_return;
        if (crystals > 0)
        {
            PopupManager.instance.PopupWithAutoCancel(InGameIndex.raw_alert,
                ["최고 레벨 초과 보상", $"카드 최고 레벨 초과 보상으로\n{crystals.Text()} 크리스탈 획득!"],
                confirm: Acknowledge, decline: Acknowledge);
        }
    }

    static void Acknowledge() => KrelClient.GetInstance.CheckOverReturn();
}
