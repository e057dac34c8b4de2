/*
 * Buys levels of gold and magic stats with one shared request. The two public methods differ only
 * in the button type and in the static sumCost they clear, which SendUpgrades receives as an
 * action and runs once the answer is in.
 */
using Krel.Game.Growth;
using Krel.Rules;

namespace Krel.Game.Session;

// The gold and magic stats.
public sealed partial class KrelClient
{
    public void BuyUpgrades(string targetUpgrade, int upgradeCount, Button targetButton, UpgradeButtonScript targetScript) =>
        SendUpgrades(targetUpgrade, upgradeCount, targetButton, targetScript, static () => UpgradeButtonScript.sumCost = 0);

    public void BuyMagicUpgrades(string targetUpgrade, int upgradeCount, Button targetButton, UpgradeMagicStatButtonScript targetScript) =>
        SendUpgrades(targetUpgrade, upgradeCount, targetButton, targetScript, static () => UpgradeMagicStatButtonScript.sumCost = 0);

    void SendUpgrades(string target, int count, Button button, GoldUpgradeButton script, Action clearPendingCost)
    {
        var args = NewArgs().AddField("target", target).AddField("upgrade_count", count);

        // Ten single levels are rounded differently from one block of ten, and the total alone does not tell them apart.
        if (UpgradeCountSelectorScript.upgradeCount < UpgradePrices.ImpliedBlock(count))
        {
            args.AddField("upgrade_block", UpgradeCountSelectorScript.upgradeCount);
        }

        // The button is locked against further presses until the answer, but only once the
        // tutorial is over.
        if (Events.TutorialManager.IsOver)
        {
            button.Interactable = false;
        }

        SendRequest("buy_upgrades", args, OnAnswer, RequestBlocking.non_blocking_request);

        void OnAnswer(JSONObject result)
        {
            // The button may be gone by the time the answer arrives, and then must not be touched.
            if (script.IsAlive)
            {
                button.Interactable = true;
                script.UpdateCalcText();
            }

            // Outside the check, because the pending cost is static and outlives the button: left
            // uncleared, it would carry over to the next one.
            clearPendingCost();
        }
    }
}
