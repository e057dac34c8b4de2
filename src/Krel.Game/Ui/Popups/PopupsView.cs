namespace Krel.Game.Ui;

/// <summary>Builds a scene's popup layer: the manager, the shade and the popups, all closed.</summary>
public static class PopupsView
{
    public static SceneObject Build(params IReadOnlyList<(PopupNumber Number, SceneObject Popup)> popups)
    {
        var byNumber = new SceneObject?[popups.Max(entry => entry.Number.Value) + 1];
        foreach (var (number, popup) in popups)
        {
            byNumber[number.Value] = popup.Inactive();
        }

        // The shade lets the pointer through, for the toast's sake; each dialog stops it itself.
        var shade = Kit.Solid(Theme.Shade).Named("BackPanel").Filling().Inactive();
        return Canvas.FullScreen("Popups", Orders.Popups, [shade, .. byNumber.OfType<SceneObject>()])
            .With(new PopupManager { popupObjects = [.. byNumber], backPanel = shade });
    }

    /// <summary>The five general popups under their numbers in the game and ruin scenes.</summary>
    public static IEnumerable<(PopupNumber, SceneObject)> Standard() =>
    [
        (InGameIndex.select_popup, MessagePopupView.Confirm()),
        (InGameIndex.alert_popup, MessagePopupView.Alert()),
        (InGameIndex.raw_alert, MessagePopupView.RawAlert()),
        (InGameIndex.button_free_alert, MessagePopupView.Toast()),
        (InGameIndex.item_earn_popup, ItemEarnPopupView.Build()),
    ];
}
