using Krel.Rules;

namespace Krel.Game.Battle;

/// <summary>The button on the stage's ground strip and the list of drawn cards that folds out of it.</summary>
static class DrawnCardListView
{
    const float ButtonTop = 549;
    const float RowHeight = 96;

    public static SceneObject Build()
    {
        var rows = Enumerable.Range(0, CardRules.DrawnSlots).Select(Row).ToArray();
        var panel = Kit.Column(
                Kit.Row(
                    Kit.Term("run_cards_title", Theme.SmallSize).Left().Flexible(),
                    Kit.Term("run_cards_note", Theme.TinySize, Theme.Dim).Snug()).Padded(8, 0).High(44),
                Kit.Grid(2, RowHeight, rows.Select(Slot)).Spaced(8).Fitted())
            .On(Faces.Outlined(Theme.Base, Theme.Line, 30, 4)).Padded(16).Spaced(8)
            .Named("DrawnCards").Sized(908, 388).Blocking().Scaled(0);
        var fold = new TopUIFoldUnfoldButtonScript { targetMenu = panel };
        var button = Kit.Button(null, fold.TouchMenuButton,
            Kit.Box(Faces.Glass, Kit.Icon("deck", 44).Pinned(Align.Left, 14), Kit.Term("run_cards_button", Theme.TinySize).Filling(58, 0, 12, 0))
                .Filling(0, 12, 0, 6));

        return Canvas.FullScreen("DrawnCardList", Orders.StageButtons - 1,
                button.Named("DrawnCardsButton").With(fold).Sized(196, 72).Pinned(Align.TopLeft, 22, -ButtonTop),
                panel.Pinned(Align.BottomLeft, 14, Screen.Height - ButtonTop))
            .With(new CurrentDrawedListManagerScript { cardObjects = rows }).Object;
    }

    // The row covers this line while its slot holds a card.
    static SceneObject Slot(SceneObject row) =>
        Kit.Box(Faces.Well, Kit.Term("run_cards_empty", Theme.TinySize, Theme.Dim).Filling(), Kit.Group(row.Filling()).Filling());

    static SceneObject Row(int slot)
    {
        var row = new CurrentDrawedListCardScript
        {
            cardBackgroundImage = Kit.Picture((Sprite?)null, 56, 85),
            cardImage = Kit.Picture((Sprite?)null, 64, 64),
            cardTitle = Kit.Text("", Theme.SmallSize).Left(),
            cardCountText = Kit.Text("", Theme.SmallSize, Theme.Gold).Left(),
        };

        // The script hides the row by its scale, so the button, which scales itself when pressed, is a child.
        return Kit.Group(Kit.Button(Faces.Raised, row.ShowCardInfo,
                row.cardBackgroundImage.Add(row.cardImage.At(0, 6)).Pinned(Align.Left, 16),
                row.cardTitle.Filling(92, 8, 8, 48),
                row.cardCountText.Filling(92, 46, 8, 8)).Filling())
            .Named($"DrawnCard{slot}").With(row);
    }
}
