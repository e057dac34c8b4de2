/*
 * Fills one row of the daily quest list from the quest's rule and the player's count, and sends
 * the claim for it. SetId takes its key from the list manager by position and keeps it for
 * AchieveDailyQuest. IsClaimable decides whether the button works.
 */
using Krel.Game.Battle;
using Krel.Rules;

namespace Krel.Game.Events;

/// <summary>One daily quest and its claim button.</summary>
public sealed class DailyQuestListItem : ListItemParentScript
{
    public required Label title;
    public required Label progressText;
    public required Label rewardText;
    public required SceneObject progressBarObject;
    public required Image topicImage;
    public required Image rewardImage;
    public required Button targetButton;
    public required Sprite? crystalSprite;
    public required Sprite? ruinTicketSprite;
    public required SceneObject completedPanel;
    public string targetDailyQuestKey = "";

    /// <summary>
    /// A limited card counts as done at any level, and an empty card list counts as all done.
    /// </summary>
    public static bool IsCardAllMax() => KrelClient.playerData.card_level.Index().All(card =>
        InGameCardManager.instance.GetCardRank(card.Index) is var rank
        && (rank == CardRank.Limited || card.Item >= InGameCardManager.GetCardMaxLevel(rank)));

    public static bool IsClaimable(string key) => !IsClaimed(key) && CountOf(key) >= DailyQuest.Of(key).Target;

    public override void SetId(int _myId, ListItemManagerScript _listManager)
    {
        base.SetId(_myId, _listManager);
        var key = targetDailyQuestKey = ((DailyQuestListManager)listManager).dailyQuestKeys[myId];
        var quest = DailyQuest.Of(key);
        // Capped for display, so 7 of 5 reads 5 / 5.
        var count = Math.Min(CountOf(key), quest.Target);
        LocalizedText.Of(title).Term = "daily_quest_title_" + key;
        topicImage.Sprite = QuestPopupView.Topic(key);
        (rewardText.Text, rewardImage.Sprite) = quest.Goods == "ruin_ticket"
            ? ($"{quest.Reward} 유적 입장권", ruinTicketSprite)
            : ($"{quest.Reward} 크리스탈", crystalSprite);
        // Comparing first also keeps a target of 0 from being divided by; otherwise 2 of 5 gives
        // 0.4.
        progressBarObject.LocalScale = new Vector3(count == quest.Target ? 1 : (float)count / quest.Target, 1, 1);
        progressText.Text = $"{count} / {quest.Target}";
        completedPanel.SetActive(IsClaimed(key));
        targetButton.Interactable = IsClaimable(key);
    }

    public void AchieveDailyQuest() => KrelClient.GetInstance.AchieveDailyQuest(targetDailyQuestKey);

    static bool IsClaimed(string key) => KrelClient.playerData.daily_quest_complete_flag.GetValueOrDefault(key);

    /// <summary>
    /// With all cards at their top level, the draw quest counts as met without a draw. A key
    /// missing from the data counts 0.
    /// </summary>
    static int CountOf(string key) => key == DailyQuest.DrawKey && IsCardAllMax()
        ? DailyQuest.Of(key).Target
        : KrelClient.playerData.daily_quest.GetValueOrDefault(key);
}
