using static Krel.Game.Events.VIPRubyGiftListManagerScript;

namespace Krel.Game.Events;

/// <summary>Opens the gifts for rubies spent, and shows a dot while one can be claimed.</summary>
public sealed class EventButtonScript() : AutoUiUpdater("statistics", "preserve_purchases")
{
    public static bool isNoticeOn;

    public required SceneObject redDot;
    public required SceneObject menuNotice;

    public void OnButtonClicked() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.witch_ruby_vip, null);

    public override void ReflectionUpdate(List<object> values) =>
        MenuNotice.Switch(ref isNoticeOn, NextTier() is { } tier && IsReached(tier), redDot, menuNotice);
}
