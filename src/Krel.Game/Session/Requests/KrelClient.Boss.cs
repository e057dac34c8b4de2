/*
 * Starts the private and the guild boss fight: each challenge sends a request without arguments,
 * and its answer handler reads a BattleInfo from the result and passes allies and enemies to the
 * direction manager of that fight, or does nothing if no battle can be read.
 */
using Krel.Game.SideContent;

namespace Krel.Game.Session;

// The private boss and the guild boss.
public sealed partial class KrelClient
{
    public void SetBossLevel(int level) => SendRequest("set_private_boss_level", NewArgs().AddField("level", level));

    public void ChallengeBoss() => SendRequest("challenge_boss", NewArgs(), OnResponseChallengeBoss);

    void OnResponseChallengeBoss(JSONObject result)
    {
        if (BattleInfo.Read(result) is not { } battle)
        {
            return;
        }

        // A boss that arrives with an empty name is given one by the ladder's target_level, before
        // the direction starts.
        if (battle.Enemies[0] is { name: "" } boss)
        {
            boss.name = BossReplayManager.BossName(BossTabScript.Ladder.target_level);
        }

        PrivateBossDirectionManagerVer2.instance.StartDirection(battle.Allies, battle.Enemies);
    }

    public void ChallengeGuildBoss() => SendRequest("challenge_guild_boss", NewArgs(), OnResponseChallengeGuildBoss);

    void OnResponseChallengeGuildBoss(JSONObject result)
    {
        if (BattleInfo.Read(result) is not { } battle)
        {
            return;
        }

        var replay = GuildBossDirectionManager.instance;
        replay.StartDirection(battle.Allies, battle.Enemies);
        // An answer without group_point shows as zero points.
        replay.groupPointText.Text = ToStringWithUnit.GetValueForIndicator(result.GetField("group_point")?.ToString() ?? "0");
    }
}
