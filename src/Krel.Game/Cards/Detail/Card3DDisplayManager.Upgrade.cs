/*
 * Fills the price panel for the card in targetCardId and acts on presses of its button.
 * UpdatePriceInfos picks one of three states: a limited card costs crystals, another card below
 * its maximum costs copies of itself, and one at its maximum can be dissolved. StartUpgrade
 * repeats UpgradeCardLevel until StopUpgrade, and each tick chooses again from the same rank and
 * level. The states steer the presses through upgradeButton.Interactable, since a tick that finds
 * it off ends the hold.
 */
using System.Globalization;
using Krel.Game.Battle;
using Krel.Rules;

namespace Krel.Game.Cards;

// The price panel, holding the button to level the card, and dissolving its spare copies.
public sealed partial class Card3DDisplayManager
{
    const string MaxLevelAlert = "최대 레벨을 달성하여 레벨업이 불가능합니다.";

    public required Button upgradeButton;
    public required Label upgradeStringText;
    public required SceneObject upgradeButtonUpgradeImage;
    public required SceneObject upgradeButtonDissolutionImage;
    public required Label upgradeCostText;
    public required Image cardPriceGoodsImage;
    public required SceneObject thisCardCountPanel;
    public required Label thisCardCountStringText;
    public required Label thisCardCountText;
    public required Image thisCardCountImage;
    public required Label upgradeAlertText;
    public required Label limitedRankInfoText;
    public required SceneObject maxLevelEffect;
    public required SceneObject holdHint;
    public required Sprite? crystalSprite;

    /// <summary>Offers the first level of a limited card, which no draw brings.</summary>
    public required SceneObject buyLimitedButton;

    readonly HoldRepeater hold = new() { RealTime = true };
    /// <summary>
    /// Set once a press has asked for a level. A hold that brings the card to its maximum then does
    /// not run on into the question about dissolving; that takes a new press.
    /// </summary>
    bool isUpgradeTried;

    /// <summary>
    /// Level, Copies and CrystalPrice look up targetCardId, so UpdatePriceInfos and
    /// UpgradeCardLevel check for -1 before they use them.
    /// </summary>
    int Level => Data.card_level[targetCardId];

    int Copies => Data.card_count[targetCardId];

    int CrystalPrice => InGameCardManager.catalog[targetCardId.Text()].price_crystal;

    /// <summary>
    /// The invariant culture gives the same separators on every device, such as 12,500.
    /// </summary>
    string CrystalPriceText => CrystalPrice.ToString("N0", CultureInfo.InvariantCulture);

    public void UpdatePriceInfos()
    {
        if (targetCardId == -1)
        {
            return;
        }

        var limited = RankOf(targetCardId) == CardRank.Limited;
        var maxed = IsMaxLevel(targetCardId);
        // Limited cards are never dissolved; at their maximum they keep the crystal panel, with
        // MAX as the price.
        var dissolves = maxed && !limited;
        maxLevelEffect.SetActive(maxed);
        upgradeStringText.Text = dissolves ? "분해" : "강화";
        upgradeButtonUpgradeImage.SetActive(!dissolves);
        upgradeButtonDissolutionImage.SetActive(dissolves);
        // Holding does nothing for a limited card at level 0, which has to be bought through
        // buyLimitedButton first.
        holdHint.SetActive(!maxed && (!limited || Level > 0));
        buyLimitedButton.SetActive(limited && Level <= 0);
        cardPriceGoodsImage.Sprite = limited ? crystalSprite : CardLooks.Emblem(targetCardId);

        // Limited must be asked first, because a limited card at its maximum belongs here and not
        // with the copy prices.
        if (limited)
        {
            ShowCrystalPrice(maxed);
        }
        else if (dissolves)
        {
            ShowDissolution();
        }
        else
        {
            ShowCopyPrice();
        }
    }

    public void StartUpgrade()
    {
        // Has to be cleared before the hold starts, or a first tick could still see the last
        // press.
        isUpgradeTried = false;
        hold.Start(this, UpgradeCardLevel);
    }

    public void StopUpgrade() => hold.Stop();

    /// <summary>One tick of a press. A tick that opens a popup ends the hold, or each frame would add a back-key entry.</summary>
    public void UpgradeCardLevel()
    {
        if (targetCardId == -1 || !upgradeButton.Interactable)
        {
            StopUpgrade();
        }
        else if (RankOf(targetCardId) == CardRank.Limited)
        {
            // Has no stop of its own: the hold ends on release, or at the tick after
            // ShowCrystalPrice has switched the button off.
            KrelClient.GetInstance.UpgradeLimitedCard(targetCardId);
        }
        else if (!IsMaxLevel(targetCardId))
        {
            isUpgradeTried = true;
            KrelClient.GetInstance.UpgradeCard(targetCardId);
            // The button stays on in this state, so this check is what ends the hold when the
            // copies do not cover the next level.
            if (Copies < CardRules.CopiesForNextLevel(Level))
            {
                StopUpgrade();
            }
        }
        else if (!isUpgradeTried)
        {
            const string question = "do_you_want_to_dissolution_card_title";
            StopUpgrade();
            PopupManager.instance.PopupWithAutoCancel(InGameIndex.select_popup, [question, question], confirm: Dissolve);
        }
    }

    public void BuyLimitedCard()
    {
        // Copied so that the purchase is for the card named in the question, even if another is
        // shown by the time it is confirmed.
        var cardId = targetCardId;
        PopupManager.instance.PopupWithAutoCancel(
            InGameIndex.select_popup, ["buy_limited_card_title", "buy_limited_card_context", CardLooks.Name(cardId), CrystalPriceText],
            confirm: () => KrelClient.GetInstance.UpgradeLimitedCard(cardId));
    }

    static void ShowLine(Label line, string text)
    {
        line.Text = text;
        // An empty text hides the whole line instead of leaving a blank one.
        line.Object.SetActive(text != "");
    }

    void Dissolve()
    {
        EffectSoundManager.instance.CardDetailInfoOpenSound();
        KrelClient.GetInstance.DissolutionCard(targetCardId);
    }

    void ShowCopyPrice()
    {
        ShowHoldings("동일 카드 보유량", CardLooks.Emblem(targetCardId), ToStringWithUnit.GetValueForIndicator(Copies.Text()));
        // Clears both lines, which may still hold the words of a card shown before.
        ShowLines("", "");
        upgradeCostText.Text = CardRules.CopiesForNextLevel(Level).Text();
        // On even with too few copies: a press then sends one request, and the tick ends its own
        // hold.
        upgradeButton.Interactable = true;
    }

    void ShowDissolution()
    {
        var icon = upgradeButtonDissolutionImage.Get<Image>();
        icon.Sprite = Kit.GoodsIcon(CardPieceRules.GoodsOf(InGameCardManager.instance.GetCardPack(targetCardId)));
        // The cast comes before the product, which would overflow an int past 2,147,483,647, as
        // 100,000 pieces times 50,000 copies would.
        ShowHoldings("카드 조각 획득량", icon.Sprite, ToStringWithUnit.GetValueWithUnit2((double)GetCardPieceCount(targetCardId) * Copies));
        if (RankOf(targetCardId) == CardRank.Myth)
        {
            ShowLines("신화 등급은 덱에 장착할 수 없습니다.", "덱에 장착하지 않아도 세트 효과 및 카드 효과가 적용됩니다.");
        }
        else
        {
            ShowLines(MaxLevelAlert, "대신, 카드 조각 분해가 가능해집니다.");
        }

        upgradeCostText.Text = ToStringWithUnit.GetValueForIndicator(Copies.Text());
        // With no copies left there is nothing to dissolve, and the disabled button keeps the
        // question from opening.
        upgradeButton.Interactable = Copies > 0;
    }

    void ShowCrystalPrice(bool maxed)
    {
        // The alert also decides the button below: any text here means that levelling is barred,
        // whatever the crystals. Only an owned card below its maximum gets an empty one.
        var alert = maxed ? MaxLevelAlert : Level <= 0 ? "최소 한 장을 보유해야 강화가 가능합니다." : "";
        ShowHoldings("크리스탈 보유량", crystalSprite, ToStringWithUnit.GetValueWithUnit2(Data.crystal));
        ShowLines(alert, "리미티드 등급은 덱에 장착할 수 없습니다.");
        upgradeCostText.Text = maxed ? "MAX" : CrystalPriceText;
        // Having exactly the price is enough: at a price of 500, 500 crystals enable the button
        // and 499 do not.
        upgradeButton.Interactable = alert == "" && Data.crystal >= CrystalPrice;
    }

    void ShowHoldings(string caption, Sprite? picture, string amount) =>
        (thisCardCountStringText.Text, thisCardCountImage.Sprite, thisCardCountText.Text) = (caption, picture, amount);

    void ShowLines(string alert, string info)
    {
        ShowLine(upgradeAlertText, alert);
        ShowLine(limitedRankInfoText, info);
    }
}
