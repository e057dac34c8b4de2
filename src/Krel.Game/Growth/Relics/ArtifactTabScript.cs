/*
 * Runs the relic page around one selected relic, whose index is static and so survives the page.
 * Enabling the page sets up the rows, and the row that matches the index calls SelectArtifact,
 * which fills the detail panel. UpgradeArtifact only sends a request and changes nothing on
 * screen. ReflectionUpdate later compares the level in the player data with shownLevel, plays the
 * effects if it has risen, and refreshes the panel and the rows.
 */
using Krel.Rules;

namespace Krel.Game.Growth;

/// <summary>The relic page: the list of relics, and the selected one with its effect and prices.</summary>
public sealed class ArtifactTabScript() : AutoUiUpdater("relics", Relic.RuinPoint, Relic.Ruby, Relic.Crystal)
{
    public const int NoSelection = -1;

    /// <summary>Outlasts the tab and its scene.</summary>
    public static int selectedArtifactId = NoSelection;

    /// <summary>
    /// The row selected last. Being static, it can outlive the row's scene object, hence the
    /// IsAlive test before it is used.
    /// </summary>
    static ArtifactListItemScript? prevButton;

    public required ArtifactListManagerScript targetList;

    /// <summary>Ruin point, ruby, crystal.</summary>
    public required Sprite?[] icons;
    public required Image selectedArtifactImage;
    public required Image targetGoodsIcon;
    public required Image havingGoodsIcon;
    public required Label upgradeCostText;
    public required Label sealedStoneCostText;
    public required Label selectedArtifactContext;
    public required Label havingGoodsText;
    public required LocalizedText selectedArtifactName;
    public required Button upgradeButton;

    /// <summary>Played when the selected relic has gained a level.</summary>
    public required ParticleSystem levelUpEffect;

    /// <summary>
    /// The level that the panel was last drawn with; a higher one in the player data means a gain.
    /// </summary>
    int shownLevel;

    static List<int> Levels => KrelClient.playerData.relics;

    /// <summary>
    /// The upper bound matters too: a stored index past the end of the relic list would make Levels
    /// throw.
    /// </summary>
    static bool HasSelection => selectedArtifactId != NoSelection && selectedArtifactId < Levels.Count;

    /// <summary>
    /// An index past the known relics has a maximum of 0.
    /// </summary>
    public static int GetMaxLevel(int id) => id < Relic.All.Count ? Relic.MaxLevel : 0;

    public static string GetArtifactContext(int id)
    {
        // An unknown id borrows the effect of the first relic, but the id must still be within
        // Levels, which is read with it.
        var relic = Relic.All.ElementAtOrDefault(id) ?? Relic.All[0];
        return $"{relic.Effect} {relic.Percent(Levels[id]).Text()}%";
    }

    public void SelectArtifact(int id, ArtifactListItemScript? from)
    {
        // Only the old row is unmarked here; the new one marks itself after this method returns.
        if (prevButton is { IsAlive: true })
        {
            prevButton.TurnOffShadow();
        }

        (prevButton, selectedArtifactId, shownLevel) = (from, id, Levels[id]);
        selectedArtifactImage.Sprite = Assets.Sprite($"artiimgs/{id}");
        selectedArtifactName.Term = $"artifact_name_{id}";
        selectedArtifactContext.Text = $"레벨 : {shownLevel} / {GetMaxLevel(id)}\n{GetArtifactContext(id)}";
        upgradeCostText.Text = GetArtifactCostText(id);
        sealedStoneCostText.Text = ToStringWithUnit.GetValueWithUnit2(Relic.StonePrice(shownLevel));
        upgradeButton.Interactable = shownLevel < Relic.MaxLevel;
    }

    /// <summary>Also shows which goods the price is in, and how much of it the player has.</summary>
    public string GetArtifactCostText(int id)
    {
        // Returns early for an unknown relic, so the icons and the balance keep what they showed
        // before.
        if (Relic.All.ElementAtOrDefault(id) is not { } relic)
        {
            return "0";
        }

        var player = KrelClient.playerData;
        var (icon, owned) = relic.Goods switch
        {
            Relic.RuinPoint => (icons[0], player.ruin_point),
            Relic.Ruby => (icons[1], player.ruby),
            _ => (icons[2], player.crystal),
        };
        targetGoodsIcon.Sprite = havingGoodsIcon.Sprite = icon;
        havingGoodsText.Text = ToStringWithUnit.GetValueWithUnit2(owned);
        var price = relic.Price(Levels[id]);
        // Only ruin point prices go through the unit formatter.
        return relic.Goods == Relic.RuinPoint ? ToStringWithUnit.GetValueWithUnit2(price) : price.Text();
    }

    public void UpgradeArtifact()
    {
        if (HasSelection && Levels[selectedArtifactId] < Relic.MaxLevel)
        {
            KrelClient.GetInstance.UpgradeRelic(selectedArtifactId);
        }
    }

    public void PopupArtifactInfo() =>
        PopupManager.instance.PopupWithAutoCancel(InGameIndex.alert_popup, ["artifact_info_title", "artifact_info_context"]);

    public override void ReflectionUpdate(List<object> values)
    {
        if (!HasSelection)
        {
            return;
        }

        // Must run before SelectArtifact, which overwrites shownLevel. Going from 4 to 5 plays the
        // effects once, as the next update compares 5 with 5.
        if (Levels[selectedArtifactId] > shownLevel)
        {
            levelUpEffect.Play();
            EffectSoundManager.instance.PlayBuffSound();
        }

        // This takes the mark off the row it is given. A row gets its mark back only through its
        // own TouchArtifact, so the list is refreshed afterwards.
        SelectArtifact(selectedArtifactId, prevButton);
        targetList.ReInit(Levels.Count);
    }

    // The selected row draws the rest of the page as it is built.
    protected override void OnEnable() => targetList.Init(Levels.Count);
}
