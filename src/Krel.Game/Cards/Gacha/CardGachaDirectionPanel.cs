using Krel.Game.Battle;

namespace Krel.Game.Cards;

/// <summary>Presents every rise of the spare copies as a draw: a chest, its opening, the cards one by one, and a grid of them all.</summary>
/// <remarks>It is hidden by a scale of 0 and never deactivated, so that it misses no change.</remarks>
public sealed partial class CardGachaDirectionPanel() : AutoUiUpdater("card_count")
{
    public const string EntranceState = "GachaanimPhase1";
    public const string OpeningState = "GachaanimPhase2";
    public const string RevealState = "GachaPhase3";
    public const string ResultsState = "GachaanimPhase4";

    const int NoReveal = 0;
    const int Opening = 1;
    const int Revealing = 2;

    public static CardGachaDirectionPanel instance = null!;

    /// <summary>By rank.</summary>
    public required SceneObject[] gachaEffect;
    public required Animator animationManager;
    public required SceneObject openPanel;
    public required SceneObject gachaNextPanel;
    public required SceneObject gachaDirectionCard;
    public required SceneObject skipButton;
    public required SceneObject swipeObject;
    public required Label cardGachaDirectionIndexText;
    public required SceneObject crystalIndicator;
    public required SceneObject cardPieceIndicator;
    public required SceneObject cardPieceMagicIndicator;

    /// <summary>The card view's backdrop. Copies that arrive while it is active are not presented.</summary>
    public SceneObject? cardBackground;

    /// <summary>1 while the chest opens, 2 during the reveal, and otherwise 0.</summary>
    public int gachaPhase;

    readonly List<int> cardGachaQueue = [];
    List<int>? prevCardCount;
    int maxRank;
    int checkNextCard;
    int currentCardRank;
    bool isAlreadyMute;
    bool hasMuted;

    static EffectSoundManager Sound => EffectSoundManager.instance;

    static string PiecePack => CardPieceShopTabScript.cardPieceGacha;

    public override void ReflectionUpdate(List<object> values) => StartRoutine(DetectDrawnCards());

    public void AddGachaCards(List<int> gachaResult)
    {
        if (isAlreadyInGachaDirection)
        {
            ClearResults();
        }

        maxRank = gachaResult.Select(RankOf).DefaultIfEmpty().Max();
        cardGachaQueue.AddRange(gachaResult);
        StartGachaDirection();
    }

    public void StartGachaDirection()
    {
        PopupManager.instance.AddAutoCancel(SkipDirection);
        crystalIndicator.SetActive(PiecePack == "");
        cardPieceIndicator.SetActive(PiecePack == "basic");
        cardPieceMagicIndicator.SetActive(PiecePack == "magic");
        SetActive(true, swipeObject, skipButton, openPanel);
        SetActive(false, retry, retry11, retry110, gachaNextPanel, cardGachaDirectionIndexText);

        MuteBattle();
        Sound.PlayUISound3(UISFXIndex.gacha_entrance);
        (checkNextCard, gachaPhase) = (0, NoReveal);
        Object.SetScale(1);
        ShowDecorations();
        animationManager.Play(EntranceState);
        ShowRankEffect(maxRank);
    }

    public void GoGachaPhase2()
    {
        Sound.PlayUISound(UISFXIndex.gacha_open_1);
        Sound.PlayUISound2(UISFXIndex.gacha_open_2);
        SetActive(false, gachaEffect[maxRank], openPanel);
        if (gachaPhase == NoReveal)
        {
            animationManager.Play(OpeningState);
            gachaPhase = Opening;
        }
    }

    public void GoGachaPhase3()
    {
        swipeObject.SetActive(false);
        if (gachaPhase == Opening)
        {
            SetActive(true, cardGachaDirectionIndexText, gachaNextPanel);
            gachaPhase = Revealing;
            ShowNextCard();
        }
    }

    /// <summary>Finishes the reveal that is running; if none is, turns the next card or goes on to the results.</summary>
    public void ShowNextCard()
    {
        if (checkNextCard > 0 && animationManager.NormalizedTime < 1)
        {
            animationManager.Play(RevealState, 1);
        }
        else if (checkNextCard >= cardGachaQueue.Count)
        {
            gachaNextPanel.SetActive(false);
            GoGachaPhase4();
        }
        else
        {
            var cardId = cardGachaQueue[checkNextCard++];
            Sound.PlayUISound4(UISFXIndex.gacha_detail_open);
            cardGachaDirectionIndexText.Text = $"{checkNextCard} / {cardGachaQueue.Count}";
            gachaDirectionCard.Get<GachaCardScript>().InitCard(cardId);
            currentCardRank = RankOf(cardId);
            animationManager.Play(RevealState);
            ShowRankEffect(currentCardRank);
        }
    }

    public void PlayCardRankSound() => Sound.PlayUISound5(UISFXIndex.gacha_detail_last_crude + currentCardRank);

    public void SkipDirection()
    {
        gachaPhase = Revealing;
        GoGachaPhase4();
    }

    public void EndGachaDirection()
    {
        RestoreSound();
        PopupManager.instance.RemoveAutoCancel();
        CardPieceShopTabScript.cardPieceGacha = "";
        ClearResults();
        Object.SetScale(0);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => cardBackground = Card3DDisplayManager.instance.cardDirectionBackground;

    // The sound manager outlives the scene, which may change in the middle of a draw.
    protected override void OnDestroy()
    {
        if (hasMuted && Sound.IsAlive)
        {
            RestoreSound();
        }
    }

    static int RankOf(int cardId) => InGameCardManager.instance.GetCardRank(cardId);

    static void SetActive(bool active, params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var target in objects)
        {
            target.SetActive(active);
        }
    }

    // A frame later, so that the rest of the change set is in.
    IEnumerator<Wait> DetectDrawnCards()
    {
        yield return Wait.Frame;
        var counts = KrelClient.playerData.card_count;
        var before = prevCardCount ?? counts;
        List<int> batch = [.. counts.SelectMany((count, id) => Enumerable.Repeat(id, Math.Max(0, count - before.ElementAtOrDefault(id))))];
        prevCardCount = [.. counts];
        if (batch.Count > 0 && cardBackground is not { ActiveSelf: true })
        {
            AddGachaCards(batch);
        }
    }

    void ShowRankEffect(int? rank)
    {
        foreach (var (i, effect) in gachaEffect.Index())
        {
            effect.SetActive(i == rank);
        }
    }

    void MuteBattle()
    {
        // A batch that arrives over another must not take this panel's silence for the player's choice.
        isAlreadyMute = Sound.bgmMute && !hasMuted;
        if (!isAlreadyMute)
        {
            hasMuted = true;
            Sound.MuteBGM();
            Sound.MuteSFXWithoutUISound();
            SkillManager.instance.MuteSkillSFX();
        }
    }

    void RestoreSound()
    {
        if (!isAlreadyMute)
        {
            hasMuted = false;
            Sound.ListenBGM();
            Sound.ListenSFX();
            SkillManager.instance.ListenSkillSFX();
        }
    }
}
