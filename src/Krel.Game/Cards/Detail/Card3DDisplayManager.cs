/*
 * Opens and closes the detail view of one card and switches it between that card and the members
 * of its set. ShowCard prepares the set, records the id in targetCardId and flies the card in; the
 * set button then alternates between the two modes through isDetailInfoOrSetCardInfo, and HideCard
 * sends both kinds of card off. Level and count changes arrive in ReflectionUpdate, which relies
 * on targetCardId to tell whether the view is open. PutAtEntrance resets a card before Fly and
 * Turn bring it in.
 */
using Krel.Game.Battle;

namespace Krel.Game.Cards;

// Showing and hiding the card, and the set mode.
public sealed partial class Card3DDisplayManager
{
    public const string LevelUpState = "c2";

    const float MoveSeconds = 0.5f;
    /// <summary>
    /// The backdrop closes the view only above this value: a tutorial_flag of 17 keeps the card
    /// open, 18 lets it go.
    /// </summary>
    const int LastTutorialStepWithCardOpen = 17;

    static readonly Vector3 Entrance = new(125, 50, 200);
    static readonly Vector3 Exit = new(-125, 50, 200);
    static readonly Vector3 Front = new(0, 13, 110);

    public required SceneObject targetCard;
    public required SceneObject cardDirectionBackground;
    public required SceneObject setCardEffectPanel;
    public required SceneObject setCardInfoButton;
    public required SceneObject cardInfoExitButton;
    public required SceneObject basicExitButton;
    public required SceneObject[] setCardObjects;
    public required SpriteRenderer cardBackgroundSprite;
    public required SpriteRenderer cardEffectSprite;
    public required Label cardTitle;
    public required Label levelText;
    public required Label setCardText;
    public required Label SetInfoButtonText;

    /// <summary>-1 while the view is closed.</summary>
    public int targetCardId = -1;

    /// <summary>False in set mode.</summary>
    public bool isDetailInfoOrSetCardInfo = true;
    /// <summary>
    /// Tilt about X and Z: at 30 a card comes in from (30, -30, 30) and the main card leaves
    /// towards (-30, -30, 30).
    /// </summary>
    public float directionAngle = 30;
    /// <summary>
    /// PrepareSet leaves the former count in place for a card without a set, whose set button is
    /// hidden.
    /// </summary>
    public int setCount;

    static PlayerData Data => KrelClient.playerData;

    public void ShowCard(int cardId)
    {
        PopupManager.instance.AddAutoCancel(HideCard);
        PrepareSet(cardId);

        // Must be set before ShowLevel, which reads the id from here.
        targetCardId = cardId;
        targetCard.SetActive(true);
        targetCard.Get<CardGlowEffectScript>().InitEffect(RankOf(cardId));
        // Starting at the end of the clip shows its resting pose, without the level-up flourish.
        targetCard.Get<Animator>().Play(LevelUpState, normalizedTime: 1);
        ShowLevel();
        cardTitle.Text = CardLooks.Title(cardId);
        cardEffectSprite.Sprite = CardLooks.Emblem(cardId);
        cardBackgroundSprite.Sprite = CardLooks.Frame(cardId);

        cardDirectionBackground.SetActive(true);
        MainCardShowAnimation();
        upgradeButton.Object.SetActive(true);
        basicExitButton.SetActive(true);
        cardInfoExitButton.SetActive(false);
        thisCardCountPanel.SetActive(true);
        UpdatePriceInfos();
    }

    public void HideCard()
    {
        PopupManager.instance.RemoveAutoCancel();
        targetCardId = -1;
        MainCardHideAnimation();
        HideSetEffectCards();
        // The cards are not children of the backdrop, so they can finish flying out after it is
        // gone, while the controls vanish with it.
        cardDirectionBackground.SetActive(false);
    }

    public void PanelHideCard()
    {
        if (Data.tutorial_flag > LastTutorialStepWithCardOpen)
        {
            HideCard();
        }
    }

    public void SetCardButtonClicked()
    {
        if (isDetailInfoOrSetCardInfo)
        {
            ShowSetEffectCards();
            MainCardHideAnimation();
        }
        else
        {
            MainCardShowAnimation();
            HideSetEffectCards();
        }
    }

    public override void ReflectionUpdate(List<object> values)
    {
        // Changes can also arrive while the view is closed, and -1 is no card to look up.
        if (targetCardId == -1)
        {
            return;
        }

        ShowLevel();
        targetCard.Get<Animator>().Play(LevelUpState);
        EffectSoundManager.instance.PlayLevelUpSound();
        UpdatePriceInfos();
    }

    public void MainCardShowAnimation()
    {
        isDetailInfoOrSetCardInfo = true;
        SetInfoButtonText.Text = "세트 효과 정보";
        PutAtEntrance(targetCard);
        Fly(targetCard, Front);
        Turn(targetCard, Vector3.Zero).InRealTime();
    }

    public void MainCardHideAnimation()
    {
        targetCard.StopTweens();
        Fly(targetCard, Exit);
        // Deactivation waits for the turn, which lasts as long as the flight, so the card stays
        // visible until it is out.
        Turn(targetCard, new Vector3(-directionAngle, -30, directionAngle)).InRealTime().Then(() => targetCard.SetActive(false));
    }

    public void ShowSetEffectCards()
    {
        isDetailInfoOrSetCardInfo = false;
        SetInfoButtonText.Text = "카드 정보";
        for (var i = 0; i < setCount; i++)
        {
            PutAtEntrance(setCardObjects[i]);
            Turn(setCardObjects[i], Vector3.Zero);
            if (setCount is >= 2 and <= 4)
            {
                // Even indexes go left and odd ones right. Two cards share the height 13; with
                // three or four, the first two stand at 53 and the rest at -23, so index 2 lands
                // at (-25, -23, 200).
                Fly(setCardObjects[i], new Vector3(i % 2 == 0 ? -25 : 25, setCount == 2 ? 13 : i < 2 ? 53 : -23, 200));
            }
        }

        thisCardCountPanel.SetActive(false);
        setCardEffectPanel.SetActive(true);
    }

    public void HideSetEffectCards()
    {
        thisCardCountPanel.SetActive(true);
        cardInfoExitButton.SetActive(false);
        foreach (var member in setCardObjects)
        {
            member.StopTweens();
            Fly(member, Exit).Then(() => member.SetActive(false));
        }

        setCardEffectPanel.SetActive(false);
    }

    static Tween Fly(SceneObject card, Vector3 to) => card.MoveTo(to, MoveSeconds).Eased(Ease.OutQuart).InRealTime();

    static Tween Turn(SceneObject card, Vector3 to) => card.RotateTo(to, MoveSeconds).Eased(Ease.OutQuart);

    void PutAtEntrance(SceneObject card)
    {
        card.SetActive(true);
        // A hide still running would go on pulling the card to Exit and then deactivate it.
        card.StopTweens();
        card.LocalRotation = new Vector3(directionAngle, -30, directionAngle);
        card.LocalPosition = Entrance;
    }

    void PrepareSet(int cardId)
    {
        var set = InGameCardManager.instance.GetCardSetEffectData(cardId);
        var text = InGameCardManager.instance.GetSetEffectText(set);

        // The last line break, which may stand inside a colour tag, would push the text off centre.
        setCardText.Text = text == "" ? "" : text.Remove(text.LastIndexOf('\n'), 1);
        setCardInfoButton.SetActive(set != null);
        if (set != null)
        {
            setCount = set.sets.Count;
            // Zip ends with the shorter list, so spare cards keep their old content; they stay
            // hidden because ShowSetEffectCards activates just the first setCount.
            foreach (var (memberId, member) in set.sets.Zip(setCardObjects))
            {
                member.Get<SetCardDisplayScript>().Init(memberId);
                member.Get<CardGlowEffectScript>().InitEffect(RankOf(memberId));
            }
        }

        foreach (var member in setCardObjects)
        {
            member.SetActive(false);
        }

        setCardEffectPanel.SetActive(false);
    }

    void ShowLevel()
    {
        levelText.Text = $"{CardLooks.Level(targetCardId)} / {GetMaxLevelString(targetCardId)}";
        cardContext.Text = GetCardContext(targetCardId, mine: true);
    }
}
