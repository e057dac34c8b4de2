/*
 * Sends the card draws and handles their answers. The three crystal sizes go through SendGacha,
 * which stores the pack in prevGachaPack, and the ReGacha methods send that pack through the same
 * path again. Gold and card piece draws leave prevGachaPack alone. Card percentages are asked for
 * by pack and baked into playerData when the answer's status is true.
 */
using Krel.Game.Data;

namespace Krel.Game.Session;

// Drawing cards for crystals, gold and card pieces.
public sealed partial class KrelClient
{
    /// <summary>The pack of the last crystal gacha, for drawing again.</summary>
    public string prevGachaPack = "";

    public void Gacha(string cardPack) => SendGacha("gacha", cardPack, OnResponseGacha);

    public void Gacha11(string cardPack) => SendGacha("gacha11", cardPack, OnResponseGacha11);

    public void Gacha110(string cardPack) => SendGacha("gacha110", cardPack, OnResponseGacha110);

    /// <summary>
    /// The size of the earlier draw does not matter: after Gacha11 on a pack, this sends "gacha"
    /// for that same pack.
    /// </summary>
    public void ReGacha() => Gacha(prevGachaPack);

    public void ReGacha11() => Gacha11(prevGachaPack);

    public void ReGacha110() => Gacha110(prevGachaPack);

    public void LoadGachaPercentage(string cardPack) =>
        SendBlockingAll("get_card_percentages_data", NewArgs().AddField("card_pack", cardPack), OnResponseLoadGachaPercentage);

    /// <summary>
    /// The enum member's name is what the server receives as the pack, so renaming a member changes
    /// the request.
    /// </summary>
    public void LoadGachaPercentage(CardPacks packId) => LoadGachaPercentage(packId.ToString());

    public void BuyDailyGoldGacha(string targetDeck) =>
        SendBlockingAll("daily_card_buy_by_gold", NewArgs().AddField("card_pack", targetDeck));

    public void BuyDailyGoldGachaAll(string targetDeck) =>
        SendBlockingAll("daily_card_buy_by_gold_all", NewArgs().AddField("card_pack", targetDeck));

    public void CardPieceGacha(string rank, string cardPack, int count) => SendBlockingAll(
        "buy_card_piece_gacha",
        NewArgs().AddField("rank", rank).AddField("count", count).AddField("target_pack", cardPack),
        OnResponseCardPieceGacha);

    public void ConvertCardPieceToCrystal(string cardPack) =>
        SendRequest("convert_card_piece_to_crystal", NewArgs().AddField("card_pack", cardPack));

    /// <summary>
    /// Tells two refusals apart: a false status brings the toast about a card at its maximum, while
    /// lacking materials only clears the pending draw here.
    /// </summary>
    void OnResponseCardPieceGacha(JSONObject result)
    {
        var refused = result.Is("status", "false");
        if (refused)
        {
            ShowToast("card_already_max");
        }

        // A refused draw has no cards to wait for, so the pending choice is cleared. After a
        // successful answer it stays as it was.
        if (refused || result["lack_materials"] is not null)
        {
            Cards.CardPieceShopTabScript.cardPieceGacha = "";
        }
    }

    void SendGacha(string eventName, string cardPack, Action<JSONObject> answer)
    {
        // Stored before the answer is known, so a refused draw also becomes the one that is
        // repeated.
        prevGachaPack = cardPack;
        SendBlockingAll(eventName, NewArgs().AddField("card_pack", cardPack), answer);
    }

    // Serves all three sizes. The cards themselves arrive in the change set.
    // The drawn cards arrive in the change set; the three answers differ in nothing else.
    static void OnResponseGacha11(JSONObject result) => OnResponseGacha(result);

    static void OnResponseGacha110(JSONObject result) => OnResponseGacha(result);

    static void OnResponseGacha(JSONObject result)
    {
        // The presence of the field decides, whatever its value.
        if (result["cannot_buy_more"] != null)
        {
            PopupManager.instance.PopupWithAutoCancel(
                InGameIndex.raw_alert, ["영예로운 만렙", "이미 모든 카드를 최고 레벨까지 찍으셨기 때문에, 구매가 불가능합니다!"]);
        }
    }

    static void OnResponseLoadGachaPercentage(JSONObject result)
    {
        if (result.IsTrue("status"))
        {
            // These two fields are copied into a new object, so nothing else in the answer, such
            // as its status, is baked into playerData.
            JsonToObject.BakeClassFromJson(playerData, new JSONObject()
                .AddField("card_gacha_ratio", result.Field("card_gacha_ratio"))
                .AddField("card_gacha_ratio_ids", result.Field("card_gacha_ratio_ids")));
        }
    }
}
