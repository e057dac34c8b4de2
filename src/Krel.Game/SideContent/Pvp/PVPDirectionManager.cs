using Krel.Rules;

namespace Krel.Game.SideContent;

/// <summary>Plays back a PVP match: both players' places, names and decks, a tug of war of the damage dealt so far, and the outcome.</summary>
public sealed class PVPDirectionManager : SubContentDirectionManagerParent
{
    public const string StartState = "PVPStart";
    public const string EndState = "PVPEnd";

    public static PVPDirectionManager instance = null!;

    // These are wired by PvpView.Replay.
    public SceneObject pvpBar = null!;
    public Label enemyRankText = null!;
    public Label myRankText = null!;
    public Label totalDamageText = null!;
    public Label enemyNameText = null!;
    public Label myNameText = null!;
    public Image[] enemyCardImages = [];
    public Image[] myCardImages = [];
    public Animator animator = null!;

    public double allyDamage;
    public double enemyDamage;

    Routine? pvpDirectionRoutine;

    /// <summary>Nothing starts if a side has no fighters.</summary>
    public void StartDirection(List<CharacterDataClass> allyCharacters, List<CharacterDataClass> enemyCharacters, int enemyRank, List<int> enemyCards)
    {
        if (!TakeStage(allyCharacters, enemyCharacters))
        {
            return;
        }

        totalDamageText.Text = "0 / 0";
        allyDamage = enemyDamage = 0;
        pvpBar.StopTweens();
        pvpBar.LocalScale = new Vector3(0.5f, 1, 1);

        var player = KrelClient.playerData;
        myRankText.Text = player.my_ranking_data.TryGetValue(BoardNames.Pvp, out var mine) ? RankText(mine.my_rank) : "-";
        enemyRankText.Text = RankText(enemyRank);
        enemyNameText.Text = enemyCharacters[0].name;
        myNameText.Text = player.nickname ?? "";
        ShowDeck(enemyCardImages, enemyCards);
        ShowDeck(myCardImages, player.pvp_deck);

        base.StartDirection(allyCharacters, enemyCharacters);
    }

    /// <summary>A match without the opponent's place and deck.</summary>
    public override void StartDirection(List<CharacterDataClass> allyCharacterData, List<CharacterDataClass> enemyCharacterData) =>
        StartDirection(allyCharacterData, enemyCharacterData, 0, []);

    public override void InitStage()
    {
        animator.Play(StartState);
        pvpDirectionRoutine = StartRoutine(Opening());
    }

    public override void HitEnemy(double damage)
    {
        PlayHitSound();
        allyDamage += damage;
        Flash(enemyCharacters);
        ShowShares();
    }

    public override void HitAlly(double damage)
    {
        enemyDamage += damage;
        Flash(allyCharacters);
        ShowShares();
    }

    /// <summary>The larger sum wins; equal sums lose.</summary>
    public override void AllyDirectionEndAll()
    {
        base.AllyDirectionEndAll();
        animator.Play(EndState);
        if (allySumDamage > enemySumDamage)
        {
            VictoryDirection();
        }
        else
        {
            DefeatDirection();
        }
    }

    public override void ClearStage()
    {
        pvpDirectionRoutine?.Stop();
        pvpDirectionRoutine = null;
        base.ClearStage();
    }

    /// <summary>The place, counted from 0, as shown: "1등" for 0.</summary>
    public static string RankText(int rank) => (rank + 1).Text() + "등";

    /// <summary>The player's share of what has been dealt; half while nothing has.</summary>
    public static float AllyShare(double allyDamage, double enemyDamage)
    {
        var dealt = allyDamage + enemyDamage;
        return dealt > 0 && double.IsFinite(dealt) ? (float)(allyDamage / dealt) : 0.5f;
    }

    protected override void OnCreate() => instance = this;

    /// <summary>Slot by slot until the first empty one; a side shows at most as many cards as it has images.</summary>
    static void ShowDeck(Image[] images, List<int> deck)
    {
        foreach (var image in images)
        {
            image.Object.SetActive(false);
        }

        for (var slot = 0; slot < Math.Min(images.Length, deck.Count) && deck[slot] != -1; slot++)
        {
            images[slot].Sprite = CardPicture(deck[slot]);
            images[slot].Object.SetActive(true);
        }
    }

    /// <summary>A card id beyond the pictures wraps around.</summary>
    static Sprite? CardPicture(int cardId)
    {
        var sprites = ResourceLoadManager.instance.cardEffectSprites;
        return sprites.Length == 0 ? null : sprites[(cardId % sprites.Length + sprites.Length) % sprites.Length];
    }

    void ShowShares()
    {
        pvpBar.StopTweens();
        pvpBar.ScaleTo(new Vector3(AllyShare(allyDamage, enemyDamage), 1, 1), 0.2f).Eased(Ease.OutQuart).InRealTime();
        totalDamageText.Text = $"{ToStringWithUnit.GetValueWithUnit2(allyDamage)} / {ToStringWithUnit.GetValueWithUnit2(enemyDamage)}";
    }

    IEnumerator<Wait> Opening()
    {
        var backgrounds = PrivateBossDirectionManagerVer2.instance.bossBackgrounds;
        Backdrop.Sprite = backgrounds[Rng.Range(0, backgrounds.Count)];
        RaiseCurtain(HeroY);
        yield return Wait.RealSeconds(0.5);

        pvpDirectionRoutine = null;
        OpeningWar();
    }
}
