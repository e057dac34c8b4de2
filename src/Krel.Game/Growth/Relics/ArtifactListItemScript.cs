/*
 * Fills one relic row from the player data and lets it become the selected one. A tap, or an index
 * that matches the stored selection, goes through the list manager to the tab.
 */
namespace Krel.Game.Growth;

/// <summary>One relic of the list, with its level.</summary>
public sealed class ArtifactListItemScript : ListItemParentScript
{
    public required Label levelText;
    public required Image artifactImage;
    public required SceneObject outlineObject;

    public override void SetId(int _myId, ListItemManagerScript _listManager)
    {
        base.SetId(_myId, _listManager);
        Object.Name = $"Relic{myId}";
        TurnOffShadow();
        levelText.Text = $"Lv. {KrelClient.playerData.relics[myId]}";
        artifactImage.Sprite = Assets.Sprite($"artiimgs/{myId}");

        // With nothing selected yet, row 0 selects itself; with 3 stored, row 3 does.
        var selected = ArtifactTabScript.selectedArtifactId;
        if (myId == (selected == ArtifactTabScript.NoSelection ? 0 : selected))
        {
            TouchArtifact();
        }
    }

    /// <summary>
    /// The tab must be told first: it unmarks the previous row, which may be this very one.
    /// </summary>
    public void TouchArtifact()
    {
        ((ArtifactListManagerScript)listManager).parentTab.SelectArtifact(myId, this);
        TurnOnShadow();
    }

    public void TurnOnShadow()
    {
        outlineObject.SetActive(true);
        artifactImage.Color = new Color(0.5f, 0.5f, 0.5f);
    }

    public void TurnOffShadow()
    {
        outlineObject.SetActive(false);
        artifactImage.Color = Color.White;
    }
}
