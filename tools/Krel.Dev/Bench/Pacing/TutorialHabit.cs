using Krel.Rules;

namespace Krel.Dev.Bench;

/// <summary>Takes the tutorial's reward at the start.</summary>
sealed class TutorialHabit : IHabit
{
    public int Order => -1;

    public void Act(ScriptedPlayer player)
    {
        if (player.Account.TutorialFlag < TutorialRules.StepCount)
        {
            player.Send("skip_tutorial", new { });
        }
    }
}
