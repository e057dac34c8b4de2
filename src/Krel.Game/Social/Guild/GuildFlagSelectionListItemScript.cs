/*
 * Shows one flag in the selection list and lets a tap choose it. The choice lives in the list
 * manager's selectedIndex, so SetId can restore the right outline whenever a row is given a flag.
 */
namespace Krel.Game.Social;

/// <summary>One flag to choose.</summary>
public sealed class GuildFlagSelectionListItemScript : ListItemParentScript
{
    static readonly Color ChosenOutline = new(1, 0, 0, 1);
    static readonly Color Outline = new(1, 1, 1, 1);

    public required Image flagImage;
    public required Image outline;
    public GuildFlagSelectionListManagerScript? parentList;

    public override void SetId(int _myId, ListItemManagerScript _listManager)
    {
        base.SetId(_myId, _listManager);
        parentList = _listManager as GuildFlagSelectionListManagerScript;
        Object.Name = "Flag_" + _myId;
        flagImage.Sprite = GuildFlags.Sprite(_myId);
        outline.Color = _myId == parentList?.selectedIndex ? ChosenOutline : Outline;
    }

    public void Select()
    {
        if (parentList is not { } list)
        {
            return;
        }

        // Clears the old outline while selectedIndex still points at it. The order also matters
        // when the chosen flag is tapped again: it turns white here and red again below.
        list.ContentIndexOf(list.selectedIndex)?.Find<GuildFlagSelectionListItemScript>()?.outline.Colored(Outline);
        list.selectedIndex = myId;
        outline.Color = ChosenOutline;
    }
}
