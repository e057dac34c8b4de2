/*
 * Holds which costume is selected and shows its price, ownership and abilities. A tile calls
 * SelectCostume, which fills the page and raises Selected, and UpdateSelectedCostumeData derives
 * the buttons and texts from KrelClient.playerData. Buying and equipping only send requests; the
 * page changes when ReflectionUpdate reports new data. The tiles and the ability popup reach this
 * page through the static instance, which OnCreate sets, so it must be created before they use it.
 */
using Krel.Rules;

namespace Krel.Game.Growth;

/// <summary>The costume page: the selected costume with its price and abilities, to buy or to wear.</summary>
public sealed class CostumeTab() : AutoUiUpdater("bought_costume", "equipped_costume", "costume_abilities", "player_level")
{
    public const int NoSelection = -1;
    public const string EmptySlotText = "[비어 있음]";

    /// <summary>
    /// Indexed by rank, in the same order as CostumeRules.Ranks.
    /// </summary>
    static readonly string[] RankColors = ["#bdbdbd", "#ffffff", "#9F29D7", "#E7A62A", "#c70000"];

    public static CostumeTab instance = null!;

    public required Label costumeNameText;
    public required Label costumeEffectText;
    public required Label costumePriceText;
    public required Label costumePriceStringText;
    public required Image costumeImage;
    public required Image costumePriceImage;
    public required SceneObject abilityLocked;
    public required Button abilityButton;
    public required ScrollView targetScrollView;
    public required SceneObject equipButton;
    public required SceneObject buyButton;
    public required AdvancedAnimator targetAnimator;
    public int selectedCostumeId = NoSelection;

    public event Action<int>? Selected;

    /// <summary>In frames a second.</summary>
    public static float PreviewSpeed => 30 / Time.Scale;

    static bool AreAbilitiesLocked => KrelClient.playerData.player_level < CostumeRules.AbilitiesOpenAt;

    /// <summary>
    /// An id beyond the list, or NoSelection, counts as not owned instead of throwing.
    /// </summary>
    public static bool IsOwned(int costumeId) => KrelClient.playerData.bought_costume.ElementAtOrDefault(costumeId);

    /// <summary>
    /// Leaves the colour tag open, so the caller has to write the closing tag after the ability's
    /// text. A rank without a colour gives an empty string.
    /// </summary>
    public static string GetRankString(int rank) =>
        RankColors.ElementAtOrDefault(rank) is { } color ? $"<color={color}>[{CostumeRules.Ranks[rank].Name}] " : "";

    /// <summary>An ability slot of the selected costume.</summary>
    public Dictionary<string, float> Slot(int index) =>
        KrelClient.playerData.costume_abilities.ElementAtOrDefault(selectedCostumeId)?.ElementAtOrDefault(index) ?? [];

    public override void ReflectionUpdate(List<object> values)
    {
        // Switching the list off and on runs OnEnable of its tiles again, which is where they
        // redraw their price, shade and equipped marks.
        targetScrollView.Object.SetActive(false);
        targetScrollView.Object.SetActive(true);
        UpdateSelectedCostumeData();
    }

    /// <summary>
    /// The sprites must hold at least one frame, as the first is shown at once. The id is set
    /// before the update, which reads it, and Selected comes last, when the page is already
    /// complete.
    /// </summary>
    public void SelectCostume(int costumeId, string name, Sprite? priceSprite, string priceText, Sprite[] targetAnimation)
    {
        selectedCostumeId = costumeId;
        costumeNameText.Text = name;
        costumePriceImage.Sprite = priceSprite;
        costumePriceText.Text = priceText;
        costumeImage.Sprite = targetAnimation[0];
        targetAnimator.SetResources(targetAnimation);
        UpdateSelectedCostumeData();
        Selected?.Invoke(costumeId);
    }

    /// <summary>
    /// Also called by the ability popup after a reroll, so that the ability lines behind it follow.
    /// It relies only on selectedCostumeId and playerData and can be repeated freely.
    /// </summary>
    public void UpdateSelectedCostumeData()
    {
        var isOwned = IsOwned(selectedCostumeId);
        costumePriceImage.Object.SetActive(!isOwned);
        costumePriceText.Object.SetActive(!isOwned);
        costumePriceStringText.Text = isOwned ? "이미 구매함" : "가격";
        abilityButton.Interactable = isOwned;
        abilityLocked.SetActive(AreAbilitiesLocked);
        buyButton.SetActive(!isOwned);
        equipButton.SetActive(isOwned);
        equipButton.Get<Button>().Interactable = KrelClient.playerData.equipped_costume != selectedCostumeId;
        costumeEffectText.Text = string.Join('\n', Enumerable.Range(0, CostumeRules.SlotCount).Select(EffectLine).OfType<string>());
    }

    public void ShowAbilityPopup()
    {
        // The level lock does not disable the button, which depends on ownership alone, so a touch
        // below the required level gets here and is answered with an alert.
        if (AreAbilitiesLocked)
        {
            PopupManager.instance.PopupWithAutoCancel(InGameIndex.button_free_alert, ["cannot_reroll_ability"]);
        }
        else
        {
            PopupManager.instance.PopupWithAutoCancel(InGameIndex.costume_ability, null);
        }
    }

    public void EquipCostume() => KrelClient.GetInstance.EquipCostume(selectedCostumeId);

    /// <summary>
    /// The id is read when the player confirms, not when the question opens.
    /// </summary>
    public void BuyCostume() => PopupManager.instance.PopupWithAutoCancel(
        InGameIndex.select_popup, ["do_you_want_to_buy_title", "do_you_want_to_buy_content"], true,
        () => KrelClient.GetInstance.BuyCostume(selectedCostumeId));

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        targetAnimator.imageSpeed = PreviewSpeed;
    }

    /// <summary>
    /// A filled slot gives its number, rank and effect, an empty one the placeholder. A slot that
    /// has data but no ability gives null, which the caller drops, so numbers may skip: 1, 3.
    /// </summary>
    string? EffectLine(int index)
    {
        var slot = Slot(index);
        if (CostumeRules.AbilityOf(slot) is var (buff, effect))
        {
            return $"{index + 1}. {GetRankString(CostumeRules.RankOf(slot))}{BuffStringManager.GetBuffString(buff, effect)}</color>";
        }

        return slot.Count == 0 ? $"{index + 1}. {EmptySlotText}" : null;
    }
}
