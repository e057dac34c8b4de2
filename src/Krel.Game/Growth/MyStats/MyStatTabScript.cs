/*
 * Requests the damage figures whenever the page is enabled and writes them as a list of bonuses.
 * OnEnable shows the costume and nickname from local data at once, and OnResponseGetDamageStat
 * fills in the rest when the answer arrives. Figures filters the answer down to numbers worth
 * showing. The rows are spawned by the first accepted answer and only rewritten by later ones.
 */
using System.Globalization;

namespace Krel.Game.Growth;

/// <summary>The page of the player's total bonuses, which it asks the server for each time it is shown.</summary>
public sealed class MyStatTabScript : Component
{
    const string BaseDamageKey = "originDmg";

    /// <summary>The server's intermediate figures.</summary>
    static readonly string[] removeKeys =
    [
        "originCritPercent", "originCritMultiplier", "originMultishot", "cm", "multi", "dmg", "final_dmg_skill", "rageState", "finalDmg",
        "originMagicDmgPercent", "originManaBuff", "originManaCrit", "originMagicMultishot", "originMagicDmg", "magicDmg", "mana",
        "manaCrit", "magicMultishot", "playerLevel",
    ];

    public required AdvancedAnimator targetCostume;
    public required Label nicknameText;
    public required Label originDamageText;
    public required Template rowTemplate;
    public required SceneObject listParent;

    /// <summary>
    /// The rows in display order. Each remembers its key, which makes this list the fixed key order
    /// for later answers.
    /// </summary>
    readonly List<StatItemsScript> targetList = [];
    bool isInit;

    public void OnResponseGetDamageStat(JSONObject result)
    {
        // The first answer fixes the rows for good, so a refusal must not count as one.
        if (result.Is("status", "false"))
        {
            return;
        }

        var stats = Figures(result);
        // Taken out of the figures so that it appears in the heading and not also as a row. If the
        // answer lacks it, the heading shows 0.
        stats.Remove(BaseDamageKey, out var baseDamage);
        originDamageText.Text = ToStringWithUnit.GetValueWithUnit2(baseDamage);

        // Later answers are read by the keys of the existing rows. If the rows are A and B and an
        // answer brings B and C, A shows 0, B its new value, and C is left out.
        List<string> keys = isInit ? [.. targetList.Select(row => row.GetKey())] : [.. stats.Keys];
        foreach (var (index, key) in keys.Index())
        {
            if (!isInit)
            {
                targetList.Add(Scenes.Spawn(rowTemplate(), listParent).Get<StatItemsScript>());
            }

            targetList[index].InitText(key, stats.GetValueOrDefault(key), index);
        }

        isInit = true;
        Layouts.Flush();
    }

    protected override void OnEnable()
    {
        targetCostume.SetResources(ResourceLoadManager.instance.LoadCostume(KrelClient.playerData.equipped_costume));
        nicknameText.Text = KrelClient.playerData.nickname ?? "";
        KrelClient.GetInstance.GetDamageStat(OnResponseGetDamageStat);
    }

    /// <summary>The numbers to show, in the answer's order.</summary>
    static OrderedDictionary<string, double> Figures(JSONObject result)
    {
        var figures = new OrderedDictionary<string, double>();
        foreach (var (key, value) in result.Members.Where(member => !removeKeys.Contains(member.Name)))
        {
            // Members that are not numbers are skipped. The invariant culture reads the point as
            // the decimal sign whatever the device's language.
            if (double.TryParse(value.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            {
                figures[key] = number;
            }
        }

        return figures;
    }
}
