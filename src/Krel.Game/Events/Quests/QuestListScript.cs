/*
 * Fills one row for a staged quest and sends its claim. SetId takes the id and progress from the
 * list manager's sorted copy, draws the parts common to all quests, and then either marks the
 * quest finished or writes the current goal. The id is kept for AchieveQuest.
 */
using Krel.Rules;

namespace Krel.Game.Events;

/// <summary>One staged quest: its goal, its progress, its reward and the claim button.</summary>
public sealed class QuestListScript : ListItemParentScript
{
    public required Button collectableButton;
    public required Image topicImage;
    public required Image rewardImage;
    public required Label titletext;
    public required Label rewardText;
    public required Label progressText;
    public required Label countText;
    public required Label stageText;
    public required SceneObject targetGraph;
    public required SceneObject finishedPanel;
    public required Sprite?[] rewardImages;
    public string myQuestId = "";
    public QuestProgressClass myQuestProgress = new();

    public static double GetValue(string path) => QuestValues.GetValue(path);

    public override void SetId(int _myId, ListItemManagerScript _listManager)
    {
        base.SetId(_myId, _listManager);
        (myQuestId, myQuestProgress) = ((QuestListMangerScript)listManager).quests[myId];
        var quest = myQuestProgress;
        LocalizedText.Of(titletext).Term = "QuestTitle_" + myQuestId;
        topicImage.Sprite = QuestPopupView.Topic(myQuestId);
        // The stage counts from 1 and stops at the last: index 2 of 5 goals reads 3/5, and index 5
        // still reads 5/5.
        stageText.Text = $"{Math.Min(quest.quest_index + 1, quest.goal.Count)}/{quest.goal.Count}";
        rewardText.Text = quest.GetRewardString();
        // rewardImages therefore needs at least four entries, with the general picture first.
        rewardImage.Sprite = rewardImages[myQuestId switch { QuestIds.LimitedCard => 1, QuestIds.CardDraws => 2, QuestIds.Rubies => 3, _ => 0 }];
        // A ratio above 1 is cut so that the bar does not outgrow its frame.
        targetGraph.LocalScale = new Vector3(quest.IsFinished ? 1 : (float)Math.Min(quest.Ratio(), 1), 1, 1);
        collectableButton.Interactable = quest.IsClaimable();
        finishedPanel.SetActive(quest.IsFinished);
        // The lines after this read the goal at quest_index, so a finished quest leaves before
        // them.
        if (quest.IsFinished)
        {
            (progressText.Text, countText.Text) = (Terms.Get("quest_finished"), "");
            return;
        }

        var goal = quest.goal[quest.quest_index];
        var goalText = ToStringWithUnit.GetValueWithUnit2(goal);
        progressText.Text = $"목표 : {quest.target_value_name} {goalText} 달성";
        // The value is capped at the goal: 130 towards 100 is shown as 100 of 100.
        countText.Text = $"{ToStringWithUnit.GetValueWithUnit2(Math.Min(GetValue(quest.target_value_stack), goal))} / {goalText}";
    }

    public void AchieveQuest()
    {
        KrelClient.GetInstance.AchieveQuest(myQuestId);
        // Only a quest that pays cards closes the quest popup; after other claims it stays open.
        if (QuestIds.PaysCards(myQuestId))
        {
            // By number: the manager's current popup may be the earned-items popup of an earlier claim.
            PopupManager.instance.HidePopup(InGameIndex.quest);
        }
    }
}
