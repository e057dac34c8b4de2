namespace Krel.Game.SideContent;

/// <summary>A replay of the hero against a boss: it opens with a title and is lost if the boss outlasts the attack.</summary>
public abstract class BossReplayManager : SubContentDirectionManagerParent
{
    public IReadOnlyList<Sprite> bossSprites = Assets.Sheet("Bosses");
    public IReadOnlyList<Sprite> bossBackgrounds = Assets.Sheet("Battle/backdrop");

    // These four are wired by ReplayView.Title.
    public Label titleText = null!;
    public SceneObject titlePanel = null!;
    public SceneObject titleSword = null!;
    public ParticleSystem titleSparks = null!;

    Routine? bossDirectionRoutine;

    /// <summary>The height of the boss's actor in the battle view.</summary>
    protected virtual float BossY => 0;

    public static string BossName(int number) => Terms.Get($"private_boss_name_{number}");

    /// <summary>
    /// Each number has a picture of its own: a private boss's is its level, so that every level shows its own boss. A number
    /// beyond the list, which no server of ours sends, wraps around rather than fail.
    /// </summary>
    public Sprite BossSprite(int number) => Wrapped(bossSprites, number);

    public Sprite BossBackground(int number) => Wrapped(bossBackgrounds, number);

    public override void StartDirection(List<CharacterDataClass> allyCharacterData, List<CharacterDataClass> enemyCharacterData)
    {
        if (TakeStage(allyCharacterData, enemyCharacterData))
        {
            base.StartDirection(allyCharacterData, enemyCharacterData);
        }
    }

    public override void InitStage() => bossDirectionRoutine = StartRoutine(BossDirection());

    public override void ClearStage()
    {
        bossDirectionRoutine?.Stop();
        base.ClearStage();
    }

    public override void AllyDirectionEndAll()
    {
        if (!isEnd)
        {
            mainInstance.DefeatDirection();
        }
    }

    /// <summary>Sets the title's text, the backdrop and the bar for the fight that begins.</summary>
    protected abstract void DressStage();

    static Sprite Wrapped(IReadOnlyList<Sprite> sprites, int number) => sprites[(number % sprites.Count + sprites.Count) % sprites.Count];

    IEnumerator<Wait> BossDirection()
    {
        DressStage();
        titlePanel.SetScale(0);
        titleSword.At(0, (Screen.Height + titleSword.Height) / 2);
        RaiseCurtain(BossY);
        yield return Wait.RealSeconds(0.4);

        titlePanel.ScaleTo(1, 0.3f).Eased(Ease.OutBack).InRealTime();
        yield return Wait.RealSeconds(0.3);

        titleSword.MoveTo(titlePanel.LocalPosition, 0.2f).Eased(Ease.OutQuart).InRealTime();
        titleSparks.Play();
        EffectSoundManager.instance.PlayUISound4(UISFXIndex.krel_start_sword_sound);
        yield return Wait.RealSeconds(0.5);

        OpeningWar();
    }
}
