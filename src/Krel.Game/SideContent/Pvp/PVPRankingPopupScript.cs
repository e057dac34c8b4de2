using Krel.Rules;

namespace Krel.Game.SideContent;

/// <summary>The season's reward for the player's tier and for the next better one, with the places still to climb.</summary>
/// <remarks>It follows the player's rank, which may arrive while it is open.</remarks>
public sealed class PVPRankingPopupScript : PopupObjectParent, IDataBound
{
    const float DetailRise = 530;
    const float DetailSeconds = 0.5f;

    public bool isShow;
    public required SceneObject rankDetailPanel;
    public required Image currentRankIcon;
    public required Image nextRankIcon;
    public required Label thisRankRubyText;
    public required Label thisRankCrystalText;
    public required Label nextRankRubyText;
    public required Label nextRankCrystalText;
    public required Label untilPrevRankText;
    public required SceneObject subPanelArrow;

    public readonly IReadOnlyList<int> rankCut = PvpRules.RankCut;
    public readonly IReadOnlyList<int> rubyCount100Rank = PvpRules.RubyByPlace;
    public readonly IReadOnlyList<int> crystalCount100Rank = PvpRules.CrystalByPlace;
    public readonly IReadOnlyList<float> rankCutByPercent = PvpRules.ShareCut;
    public readonly IReadOnlyList<int> crystalCountPercentRank = PvpRules.CrystalByShare;

    List<string> IDataBound.ValueNames => [nameof(PlayerData.my_ranking_data)];

    public override void PopupStart()
    {
        base.PopupStart();
        UpdateSubPanel();
        if (!KrelClient.playerData.my_ranking_data.ContainsKey(BoardNames.Pvp))
        {
            KrelClient.GetInstance.LoadMyRanking(BoardNames.Pvp);
        }
    }

    void IDataBound.DetectAndUpdate() => UpdateSubPanel();

    /// <summary>Before the rank has arrived, both panels show the last tier's reward and the line says it is loading.</summary>
    public void UpdateSubPanel()
    {
        if (!KrelClient.playerData.my_ranking_data.TryGetValue(BoardNames.Pvp, out var mine))
        {
            Show(PvpRules.Tiers, PvpRules.Tiers);
            untilPrevRankText.Text = Social.RankStyle.Loading;
            return;
        }

        var (r, n) = (mine.my_rank, Math.Max(1, mine.ranking_users));
        Log.Info(r.Text());
        var tier = PvpRules.TierOf(r, n);
        var next = Math.Max(1, tier - 1);
        Show(tier, next);
        untilPrevRankText.Text = tier == 1 ? "이미 최고 랭크입니다!" : "+" + (r - NextTierMark(tier, n)).Text() + "등";
    }

    public void ShowAndHideRankDetailInforms()
    {
        isShow = !isShow;
        rankDetailPanel.StopTweens();
        subPanelArrow.StopTweens();
        var (from, to, angle) = isShow ? (0f, DetailRise, 180f) : (DetailRise, 0f, 0f);
        rankDetailPanel.At(rankDetailPanel.LocalPosition.X, from);
        rankDetailPanel.MoveYTo(to, DetailSeconds).Eased(Ease.OutQuart).InRealTime();
        subPanelArrow.RotateTo(new Vector3(0, 0, angle), DetailSeconds).Eased(Ease.OutQuart).InRealTime();
    }

    public void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.pvp_ranking);

    /// <summary>The rank that the places still to climb are counted to: the next tier's last one by place, else its share's.</summary>
    int NextTierMark(int tier, int n)
    {
        var byPlace = rankCut.Count;
        return tier <= byPlace ? rankCut[tier - 2]
            : tier == byPlace + 1 ? RankTiers.FirstRankByShare
            : Math.Max(RankTiers.FirstRankByShare, (int)(rankCutByPercent[tier - byPlace - 2] * n));
    }

    void Show(int tier, int next)
    {
        var (reward, nextReward) = (PvpRules.RewardOf(tier), PvpRules.RewardOf(next));
        (thisRankCrystalText.Text, thisRankRubyText.Text) = (reward.Crystals.Text(), reward.Rubies.Text());
        (nextRankCrystalText.Text, nextRankRubyText.Text) = (nextReward.Crystals.Text(), nextReward.Rubies.Text());
        currentRankIcon.Sprite = Social.RankStyle.Icon(tier);
        nextRankIcon.Sprite = Social.RankStyle.Icon(next);
    }
}
