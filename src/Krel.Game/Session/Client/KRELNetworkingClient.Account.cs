/*
 * Sends the nickname change and the purchase as requests to the server. The answer to a nickname
 * change ends in one of two virtual hooks, which a subclass overrides to react.
 */
using Krel.Game.Data;

namespace Krel.Game.Session;

// The nickname and purchases.
public partial class KRELNetworkingClient
{
    public void ChangeNickname(string newNickname) =>
        SendRequest("change_nickname", NewArgs().AddField("after_nickname", newNickname), OnResponseChangeNickname);

    public void Buy(string product_id) => SendRequest("buy_product", NewArgs().AddField("product_id", product_id), BuyResponse);

    protected virtual void ChangeNicknameSuccess() { }

    protected virtual void ChangeNicknameFailed(string due) { }

    void OnResponseChangeNickname(JSONObject result)
    {
        if (result.IsTrue("status"))
        {
            ChangeNicknameSuccess();
        }
        else
        {
            // Interpolation turns a missing due into an empty string, so the hook gets no null.
            ChangeNicknameFailed($"{result["due"]}");
        }
    }

    static void BuyResponse(JSONObject result) { }
}
