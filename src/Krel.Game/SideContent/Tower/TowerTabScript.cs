/*
 * Shows the tower's next floor from a server answer, and the reward dot from the player's own
 * data. OnEnable publishes the instance and calls UpdateInfos, which shows a loading text until
 * OnResponseGetTowerData fills the labels. That answer also leaves floorString, debuff1 and
 * debuff2 behind, which Challenge hands to the entry popup. The dot takes a separate path:
 * ReflectionUpdate sets it from the two player values named in the base constructor call.
 */
using Krel.Rules;

namespace Krel.Game.SideContent;

/// <summary>The tower's page: the next floor with its boss, what it weakens and what it pays, and a dot for a reward to claim.</summary>
public sealed class TowerTabScript() : AutoUiUpdater(nameof(PlayerData.highest_tower_level), nameof(PlayerData.preserve_purchases))
{
    const string Loading = "로딩중..";

    public static TowerTabScript? instance;

    public required Label floorText;
    public required Label debuffTexts;
    public required Label rewardCrystalText;
    public required Label rewardRuinTicketText;
    public required Label hpText;
    public required Button challengeButton;
    public required Image bossBackImage;
    public required Image bossImage;
    public required SceneObject redDot;
    public string floorString = "";
    public string debuff1 = "";
    public string debuff2 = "";

    /// <summary>Asks for the next floor. Deck screens opened after this edit the tower deck.</summary>
    public void UpdateInfos()
    {
        KrelClient.targetDeckName = DeckNames.Tower;
        KrelClient.GetInstance.GetTowerData(OnResponseGetTowerData);
        floorText.Text = debuffTexts.Text = rewardCrystalText.Text = rewardRuinTicketText.Text = Loading;
    }

    public void OnResponseGetTowerData(JSONObject res)
    {
        // Without the status "true" no floor is read, so the method ends before the tower_data
        // fields below are touched.
        if (!res.Is("status", "true"))
        {
            (floorText.Text, debuffTexts.Text) = ("MAX", "최상층에 도달하셨습니다!");
            rewardCrystalText.Text = rewardRuinTicketText.Text = "MAX";
            challengeButton.Interactable = false;
            return;
        }

        var data = res.Field("tower_data");
        // An earlier answer may have turned the button off. The two halves are appended to below,
        // so they must start empty as well.
        challengeButton.Interactable = true;
        (debuff1, debuff2) = ("", "");
        var all = "";
        var listed = 0;
        foreach (var (id, value) in data.Field("target_effects").Members)
        {
            var strength = value.As<float>();
            if (strength <= 0)
            {
                continue;
            }

            var line = BuffStringManager.GetBuffString(id, strength, true) + "\n";
            all += line;
            // Only effects above zero are counted, so a skipped one takes no place. With five such
            // effects, debuff1 gets the first three and debuff2 the other two.
            if (listed++ < 3)
            {
                debuff1 += line;
            }
            else
            {
                debuff2 += line;
            }
        }

        bossBackImage.Sprite = bossImage.Sprite = TowerIngameDirectionManager.instance.BossSprite(data.Int("boss_costume_id"));
        if (data.Is("use_guild_buff", "false"))
        {
            // This line goes to the second half whatever the count, so with a single effect
            // debuff1 holds that effect and debuff2 only this line.
            const string guildless = "<color=#FD204C>길드 버프 무효화</color>\n";
            all += guildless;
            debuff2 += guildless;
        }

        // Each line was added with its own line break, so the last one is trimmed. The text is
        // empty only when no effect is above zero and guild buffs are not ruled out.
        debuffTexts.Text = all == "" ? Terms.Get("tower_no_debuff") : all.TrimEnd('\n');
        (debuff1, debuff2) = (debuff1.TrimEnd('\n'), debuff2.TrimEnd('\n'));
        floorString = floorText.Text = $"무효화의 탑 {ToStringWithUnit.GetValueForIndicator(data.Text("floor"))}층";
        hpText.Text = "HP : " + ToStringWithUnit.GetValueWithUnit2(data.Field("hp").As<double>());
        var reward = data.Field("reward");
        rewardCrystalText.Text = ToStringWithUnit.GetValueForIndicator(reward.Text("crystal"));
        rewardRuinTicketText.Text = ToStringWithUnit.GetValueForIndicator(reward.Text("ruin_ticket"));
    }

    /// <summary>The dot is on while some reached row, counted from the first, is unclaimed.</summary>
    public override void ReflectionUpdate(List<object> values)
    {
        var player = KrelClient.playerData;
        redDot.SetActive(false);
        // Stopping at the first unreached row relies on floors that rise with the row. If the
        // floors were 10, 20 and 30, a player at 25 would have rows 0 and 1 checked and row 2
        // would end the search.
        for (var row = 0; row < TowerRules.ReachedRewards.Count; row++)
        {
            if (player.highest_tower_level < TowerRules.ReachedRewards[row].Floor)
            {
                break;
            }

            if (!player.preserve_purchases.Contains(TowerRules.ClaimKey(row)))
            {
                redDot.SetActive(true);
                break;
            }
        }
    }

    public void Challenge() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.tower_entry_popup, [floorString, debuff1, debuff2]);

    public void ShowTowerRanking() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.tower_rank_popup, null);

    public void ShowReachedRewardPopup() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.tower_reward_popup, null);

    public void EditDeck() => Cards.DeckSetButtonScript.Edit(DeckNames.Tower);

    protected override void OnEnable()
    {
        instance = this;
        UpdateInfos();
        base.OnEnable();
    }

    protected override void OnDisable() => instance = null;
}
