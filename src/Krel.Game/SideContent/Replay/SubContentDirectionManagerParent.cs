/*
 * Plays a battle in which each side's pool is the sum of its own fighters' damage, worn down by
 * the other side's hits. A subclass calls TakeStage, then StartDirection, which resets the state,
 * spawns the actors and hands over to InitStage; OpeningWar then sends the fighters at each other.
 * Their hits come back through HitEnemy and HitAlly, and the first pool to reach zero leads to
 * End, which starts EndStageRoutine and so, after the banner, ClearStage. ClearStage can also come
 * early, when another replay takes the stage.
 */
using Krel.Game.Battle;

namespace Krel.Game.SideContent;

/// <summary>Plays back a battle that the server has decided: builds the actors, keeps both sides' pools and shows the ending.</summary>
public abstract partial class SubContentDirectionManagerParent : Component
{
    /// <summary>The height at which a hero stands in the battle view.</summary>
    public const float HeroY = -150;

    const float OffStageX = Screen.Width / 2 + 400;

    /// <summary>The replay that runs, or ran last.</summary>
    public static SubContentDirectionManagerParent mainInstance = null!;

    public List<CharacterDataClass> allyCharacters = [];
    public List<CharacterDataClass> enemyCharacters = [];
    public Template allyCharacterBone = ReplayActorsView.Hero;
    public required Template enemyCharacterBone;
    public double allySumDamage;
    public double enemySumDamage;
    /// <summary>
    /// Starts equal to the sum and may fall below zero, since the last hit is subtracted whole.
    /// </summary>
    public double allyLeftDamage;
    public double enemyLeftDamage;

    // These five are wired by ReplayView.Build.
    public SceneObject ingameScene = null!;
    public SceneObject activeParent = null!;
    public SceneObject victoryObject = null!;
    public SceneObject defeatObject = null!;
    public Image fadeImage = null!;

    public int allyDirectionEnd;
    public int enemyDirectionEnd;
    public bool isEnd;
    public bool isVictory;

    Routine? endRoutine;

    /// <summary>
    /// StartDirection switches activeParent on and ClearStage switches it off, so the closing
    /// banner still counts as playing.
    /// </summary>
    public bool IsPlaying => IsAlive && activeParent.ActiveSelf;

    protected Image Backdrop => ingameScene.Get<Image>();

    IEnumerable<CharacterDataClass> Fighters => allyCharacters.Concat(enemyCharacters);

    /// <summary>A subclass calls <see cref="TakeStage"/> first. The replay keeps both lists.</summary>
    public virtual void StartDirection(List<CharacterDataClass> allyCharacterData, List<CharacterDataClass> enemyCharacterData)
    {
        isEnd = isVictory = false;
        Backdrop.StopTweens();
        Backdrop.Color = Color.White;
        victoryObject.SetActive(false);
        defeatObject.SetActive(false);
        activeParent.SetActive(true);
        // ClearStage lifts both mutes again, unless bgmMute is set.
        EffectSoundManager.instance.MuteSFXForSubcontent();
        SkillManager.instance.MuteSkillSFX();

        allyDirectionEnd = enemyDirectionEnd = 0;
        (allyCharacters, enemyCharacters) = (allyCharacterData, enemyCharacterData);
        // The lists must be in place by now, because a hero's InitCharacter looks its data up in
        // them by index.
        allyLeftDamage = allySumDamage = CreateActors(allyCharacters, allyCharacterBone, AllyOrEnemy.ally);
        enemyLeftDamage = enemySumDamage = CreateActors(enemyCharacters, enemyCharacterBone, AllyOrEnemy.enemy);
        // Needs a non-empty side, which TakeStage has checked. The effects layer goes to the front
        // afterwards and so ends up above this hero.
        allyCharacters[0].obj.BringToFront();
        SubContentUIParticleManager.LayOver(ingameScene);
        InitStage();
    }

    /// <summary>Starts the intro, which ends by calling <see cref="OpeningWar"/>.</summary>
    public virtual void InitStage()
    {
    }

    public virtual void OpeningWar()
    {
        SetUpon(allyCharacters, enemyCharacters);
        SetUpon(enemyCharacters, allyCharacters);
    }

    public virtual void HitEnemy(double damage)
    {
        PlayHitSound();
        enemyLeftDamage -= damage;
        Flash(enemyCharacters);
        // Hits that land after the pool is empty come through here again; End ignores them.
        if (enemyLeftDamage <= 0)
        {
            VictoryDirection();
        }
    }

    public virtual void HitAlly(double damage)
    {
        PlayHitSound();
        allyLeftDamage -= damage;
        Flash(allyCharacters);
        if (allyLeftDamage <= 0)
        {
            DefeatDirection();
        }
    }

    public virtual void VictoryDirection() => End(victory: true);

    public virtual void DefeatDirection() => End(victory: false);

    public virtual void StopDirection()
    {
        foreach (var fighter in Fighters)
        {
            fighter.characterScript.StopDirection();
        }
    }

    public virtual void ClearStage()
    {
        SubContentUIParticleManager.ClarParticle();
        foreach (var fighter in Fighters)
        {
            fighter.obj.Destroy();
        }

        // These are the lists the caller passed in, so the caller's are emptied too; the actors
        // above had to be reached through them first.
        allyCharacters.Clear();
        enemyCharacters.Clear();
        // If a new replay cuts in during the ending, the waiting routine would otherwise run
        // ClearStage again in the middle of it. Called from that routine itself, this is its last
        // step anyway.
        endRoutine?.Stop();
        DestroyDamageText();

        var sound = EffectSoundManager.instance;
        if (!sound.bgmMute)
        {
            sound.ListenSFX();
            SkillManager.instance.ListenSkillSFX();
        }

        sound.ChangeBGM(KrelClient.playerData.ingame_data?.game_mode == "main" ? BGMIndexes.main : BGMIndexes.ruin);
        activeParent.SetActive(false);
    }

    public virtual void AllyDirectionEndAll()
    {
    }

    public virtual void EnemyDirectionEndAll()
    {
    }

    public void HandleAllyDirectionEnd()
    {
        Log.Info("handle ally direction end");
        // Equality fires once, on the last report: with three allies, on the third call.
        if (++allyDirectionEnd == allyCharacters.Count)
        {
            AllyDirectionEndAll();
        }
    }

    public void HandleEnemyDirectionEnd()
    {
        Log.Info("handle enemy direction end");
        if (++enemyDirectionEnd == enemyCharacters.Count)
        {
            EnemyDirectionEndAll();
        }
    }

    public IEnumerator<Wait> EndStageRoutine(bool isVictory)
    {
        yield return Wait.RealSeconds(1);
        var banner = isVictory ? victoryObject : defeatObject;
        // Scaled to zero before it is shown, so that it does not appear at full size first.
        banner.SetScale(0);
        banner.SetActive(true);
        banner.ScaleTo(1, 0.5f).Eased(Ease.OutBack).InRealTime();
        // Includes the half second in which the banner grows; the stage is cleared three seconds
        // after the end.
        yield return Wait.RealSeconds(2);
        ClearStage();
    }

    protected static void PlayHitSound() => ReplaySound.Hit.Play();

    protected static void Flash(List<CharacterDataClass> side) => side.ForEach(fighter => fighter.characterScript.WhiteFlash());

    /// <summary>Makes this the running replay and starts its music; false, with nothing done, if a side has no fighters.</summary>
    protected bool TakeStage(List<CharacterDataClass> allies, List<CharacterDataClass> enemies)
    {
        // Later code takes the first fighter of both sides, and the last target, without checking.
        if (allies.Count == 0 || enemies.Count == 0)
        {
            return false;
        }

        // A second challenge can be sent before the first is answered, and actors know only one manager.
        if (mainInstance is { IsPlaying: true })
        {
            mainInstance.ClearStage();
        }

        mainInstance = this;
        // Comes after ClearStage, which sets the music of the game mode and would override this.
        EffectSoundManager.instance.ChangeBGM(BGMIndexes.boss);
        return true;
    }

    /// <summary>How every intro begins: the first fighter of each side waits beyond its edge while the battle view fades in.</summary>
    protected void RaiseCurtain(float enemyY)
    {
        enemyCharacters[0].obj.At(OffStageX, enemyY);
        allyCharacters[0].obj.At(-OffStageX, HeroY);
        ingameScene.At(0, 0).Faded(0).FadeTo(1, 0.5f).Eased(Ease.InOutSine).InRealTime();

        var canvas = activeParent.Get<Canvas>();
        canvas.HidesLowerPasses = false;
        fadeImage.Color = Color.Clear;
        // Lower passes stay visible while the black is still see-through and are hidden once it
        // covers them.
        fadeImage.ColorTo(Color.Black, 0.5f).Eased(Ease.OutQuart).InRealTime().Then(() => canvas.HidesLowerPasses = true);
    }

    static void SetUpon(List<CharacterDataClass> attackers, List<CharacterDataClass> targets)
    {
        for (var i = 0; i < attackers.Count; i++)
        {
            // Spare attackers share the last target: three against two take targets 0, 1 and 1.
            attackers[i].characterScript.StartDirection(targets[Math.Min(i, targets.Count - 1)].obj);
        }
    }

    /// <returns>The side's damage.</returns>
    double CreateActors(List<CharacterDataClass> fighters, Template bone, AllyOrEnemy side)
    {
        // Sorted before indexes are handed out, so that an index finds the same fighter in the
        // manager's list.
        SortManager.QuickSort(fighters, [fighters.Select(fighter => fighter.damage).ToArray()]);
        foreach (var (index, fighter) in fighters.Index())
        {
            // Compared before the name is rewritten below. Escaping comes before colouring, or the
            // colour's own markup would be escaped too.
            var isPlayer = side == AllyOrEnemy.ally && fighter.name == KrelClient.playerData.nickname;
            var name = RichText.Escape(fighter.name);
            fighter.name = isPlayer ? RichText.Colored(name, Theme.Cyan) : name;
            fighter.obj = Scenes.Spawn(bone(), ingameScene);
            fighter.characterScript = fighter.obj.Get<ISubContentCharacter>();
            fighter.characterScript.InitCharacter(index, side);
        }

        return fighters.Sum(fighter => fighter.damage);
    }

    void End(bool victory)
    {
        // Both pools can run out, and an empty pool can be hit again; the first call decides the
        // result.
        if (isEnd)
        {
            return;
        }

        (isEnd, isVictory) = (true, victory);
        (victory ? enemyCharacters : allyCharacters).ForEach(loser => loser.characterScript.DeadDirection());
        StopDirection();
        if (victory)
        {
            ReplaySound.Victory.Play();
        }

        endRoutine = StartRoutine(EndStageRoutine(victory));
    }
}
