namespace Krel.Game.Cards;

/// <summary>Turning pages, with a toast at either end.</summary>
static class Paging
{
    /// <summary>Moves the page by one step if that stays between the first and the last.</summary>
    public static bool Turn(ref int page, int step, int first, int last)
    {
        if (page + step < first || page + step > last)
        {
            PopupManager.instance.PopupWithAutoCancel(
                InGameIndex.button_free_alert, [step < 0 ? "prev_deck_page_not_exists" : "next_deck_page_not_exists"]);
            return false;
        }

        page += step;
        return true;
    }

    /// <summary>The two arrows, and the page number between them.</summary>
    public static SceneObject Controls(Label page, Action previous, Action next) => Kit.Row(
        Kit.IconButton("arrow_left", previous, 72).Named("PreviousPage"),
        page.Named("Page").Flexible(),
        Kit.IconButton("arrow_right", next, 72).Named("NextPage")).Spaced(0).Sized(280, 72);
}
