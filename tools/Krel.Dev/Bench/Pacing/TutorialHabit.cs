using Krel.Rules;

namespace Krel.Dev.Bench;

/// <summary>Goes through the tutorial at the start, step by step, and so takes what its steps provide and its reward.</summary>
sealed class TutorialHabit : IHabit
{
    public int Order => -3;

    public void Act(ScriptedPlayer player)
    {
        while (player.Account.TutorialFlag < TutorialRules.StepCount)
        {
            player.Send("do_next_tutorial");
        }
    }
}
