namespace Krel.Game.Battle;

/// <summary>Owns the effects of a stage's buff and skill cards, and fires the skills.</summary>
public sealed class SkillManager : Component
{
    /// <summary>The farthest enemies are out of a skill's reach, so that it never empties the queue.</summary>
    const int SparedEnemies = 3;

    const int InstancesPerSkill = 2;

    public static SkillManager instance = null!;
    public static bool skillSFXMute;

    /// <summary>How many enemies the last skill reached; may be 0 or negative.</summary>
    public int skillRangeCount = 10;

    /// <summary>The kill count that must be exceeded before the next skill fires.</summary>
    public int enemySkillIndex;

    /// <summary>By card id.</summary>
    public required Template?[] skillEffectTemplates;

    public readonly Dictionary<int, SceneObject> inGameBuffs = [];
    public readonly Dictionary<int, SceneObject[]> inGameSkills = [];

    /// <summary>The effects of skills that an earlier run had, switched off and kept for the next run that has them.</summary>
    readonly Dictionary<int, SceneObject[]> spareSkills = [];

    /// <summary>Which of a skill's instances plays next.</summary>
    public int skillSeek;

    public bool isSKillOn;
    public Vector3 printDamagePositionAdjuster = new(0, 0.15f, -5);
    public int skillCount;

    public void StartGame()
    {
        enemySkillIndex = -skillRangeCount;

        // Built once: building them anew at every run's start would cost its first frame.
        foreach (var (cardId, effects) in inGameSkills)
        {
            foreach (var effect in effects)
            {
                effect.SetActive(false);
            }

            spareSkills[cardId] = effects;
        }

        inGameSkills.Clear();
        isSKillOn = false;
    }

    public void AddBuff(int cardId)
    {
        EffectSoundManager.instance.PlaySkillBuffSound();
        if (!inGameBuffs.TryGetValue(cardId, out var aura))
        {
            if (TemplateOf(cardId) is not { } template)
            {
                return;
            }

            aura = inGameBuffs[cardId] = Create(template);
        }

        aura.SetParent(Player.instance.Object.Child(Player.BuffAnchorName));
        aura.LocalPosition = new Vector3(0, -0.17f, 6);
        Replay(aura);
    }

    public void AddSkill(int cardId)
    {
        isSKillOn = true;
        if (inGameSkills.ContainsKey(cardId))
        {
            return;
        }

        if (spareSkills.Remove(cardId, out var kept))
        {
            inGameSkills[cardId] = kept;
        }
        else if (TemplateOf(cardId) is { } template)
        {
            inGameSkills[cardId] = [.. Enumerable.Range(0, InstancesPerSkill).Select(_ => Create(template))];
        }
    }

    /// <summary>Fires every skill of the run once.</summary>
    /// <param name="targetEnemies">The living enemies, front first.</param>
    /// <param name="enemyIndex">The kill count so far.</param>
    public void PrintDamage(PriorityList<Enemy> targetEnemies, int enemyIndex)
    {
        var skillDamage = Player.instance.GetFinalSkillDamage();
        var text = ToStringWithUnit.GetValueWithUnit(skillDamage);
        skillRangeCount = targetEnemies.Count - SparedEnemies;
        for (var i = 0; i < skillRangeCount; i++)
        {
            var enemy = targetEnemies[i];
            DamageTextScript.Show(text, criticalState: 0, enemy.Object.Position + printDamagePositionAdjuster);
            enemy.WhiteFlash();
        }

        Player.instance.Enemies.HitRangeEnemyEffect(skillDamage, skillRangeCount);
        foreach (var effects in inGameSkills.Values)
        {
            PlaySkill(effects[skillSeek]);
        }

        skillCount++;
        enemySkillIndex = enemyIndex + skillRangeCount;
        skillSeek = (skillSeek + 1) % InstancesPerSkill;
    }

    public void MuteSkillSFX()
    {
        skillSFXMute = true;
        foreach (var effect in SkillEffects())
        {
            effect.Find<SkillSoundScript>()?.Mute();
        }
    }

    public void ListenSkillSFX()
    {
        skillSFXMute = false;
        foreach (var effect in SkillEffects())
        {
            effect.Find<SkillSoundScript>()?.Listen();
        }
    }

    protected override void OnCreate() => instance = this;

    static SceneObject Create(Template template)
    {
        var effect = Scenes.Spawn(template().Inactive());
        if (skillSFXMute)
        {
            effect.Find<SkillSoundScript>()?.Mute();
        }

        return effect;
    }

    static void PlaySkill(SceneObject effect)
    {
        if (SleepingModePanel.isSleeping)
        {
            effect.SetActive(false);
            return;
        }

        var hero = Player.instance.Object.Position;
        effect.Position = new Vector3(hero.X + 3.5f, 2.25f + Rng.Range(0f, 0.25f), hero.Z + 1);
        Replay(effect);
        effect.Get<AudioSource>().Play();
    }

    // An effect's particles and animation start over whenever it is switched on.
    static void Replay(SceneObject effect)
    {
        effect.SetActive(false);
        effect.SetActive(true);
    }

    Template? TemplateOf(int cardId) => skillEffectTemplates.ElementAtOrDefault(cardId);

    IEnumerable<SceneObject> SkillEffects() => inGameSkills.Values.Concat(spareSkills.Values).SelectMany(effects => effects);
}
