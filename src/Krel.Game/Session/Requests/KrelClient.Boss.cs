namespace Krel.Game.Session;

// The private boss and the guild boss.
public sealed partial class KrelClient
{
    public void SetBossLevel(int level) => SendRequest("set_private_boss_level", NewArgs().AddField("level", level));

    public void ChallengeBoss() => SendRequest("challenge_boss");

    public void ChallengeGuildBoss() => SendRequest("challenge_guild_boss");
}
