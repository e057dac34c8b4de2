/*
 * Runs the promotion animation for one card. StartDirection shows the stage and fills in the card,
 * and the clip's events then return through GodCardDirectionAnimatorScript to play the sound and
 * hide the stage.
 */
namespace Krel.Game.Cards;

/// <summary>Plays the promotion of a legend card to myth.</summary>
public sealed class GodCardDirectionScript : Component
{
    /// <summary>
    /// The view registers its clip under this name, and StartDirection plays it by the same name.
    /// </summary>
    public const string PromotionState = "cardPromotion";

    public static GodCardDirectionScript instance = null!;

    public required SceneObject targetObject;
    public required Animator targetAnimator;
    public required Image effectImage;
    public required Label titleText;
    public required Label contextText;

    public void StartDirection(int cardIndex)
    {
        // The animator sits on this object, which is built inactive, so it is switched on before
        // playing.
        targetObject.SetActive(true);
        targetAnimator.Play(PromotionState);
        effectImage.Sprite = CardLooks.Emblem(cardIndex);
        titleText.Text = CardLooks.Title(cardIndex);
        contextText.Text = Card3DDisplayManager.DescribeCard(cardIndex);
    }

    public void UpgradeSound() => EffectSoundManager.instance.PlayUISound5(UISFXIndex.god_upgrade);

    public void StopDirection()
    {
        targetAnimator.Stop();
        targetObject.SetActive(false);
    }

    protected override void OnCreate() => instance = this;
}
