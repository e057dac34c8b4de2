using Krel.Game.Growth;

namespace Krel.Game.Session;

// Attempts at the weapon.
public sealed partial class KrelClient
{
    public void UpgradeWeapon(string isCrystalOrRuby, int count) => SendBlockingAll(
        "upgrade_weapon", NewArgs().AddField("is_crystal_or_ruby", isCrystalOrRuby).AddField("count", count), OnResponseUpgradeWeapon);

    // A hidden tab misses only the animation: it draws the outcome when it is next shown.
    static void OnResponseUpgradeWeapon(JSONObject result)
    {
        if (result["upgrade_result"] == null || WeaponTabScript.instance is not { } tab)
        {
            return;
        }

        if (result.IsTrue("upgrade_result"))
        {
            tab.UpgradeSuccess();
        }
        else
        {
            tab.UpgradeFailed();
        }
    }
}
