/*
 * Polls the staged quests once per real second from creation on, and passes the result to
 * MenuNotice.Switch with both dots and the static isNoticeOn. Quest goals are read by dotted path,
 * so no fixed list of observed fields drives this check.
 */
namespace Krel.Game.Events;

/// <summary>Lights the quest button's dot while a stage can be claimed.</summary>
public sealed class QuestNoticeDisplayScript : Component
{
    public static bool isNoticeOn;

    static readonly Wait Interval = Wait.RealSeconds(1);

    public required SceneObject notice;
    public required SceneObject menuNotice;

    public static double GetValue(string path) => QuestValues.GetValue(path);

    public void QuestCheckIsCleared() =>
        MenuNotice.Switch(ref isNoticeOn, KrelClient.playerData.quest_progress.Values.Any(QuestValues.IsClaimable), notice, menuNotice);

    protected override void OnCreate() => StartRoutine(Watch());

    IEnumerator<Wait> Watch()
    {
        while (true)
        {
            QuestCheckIsCleared();
            yield return Interval;
        }
    }
}
