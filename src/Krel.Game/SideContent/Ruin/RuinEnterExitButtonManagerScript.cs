/*
 * Switches the ruin page between entering and leaving. Each update compares the running game mode
 * and its stage with the chosen level, shows one of the two buttons and sets the line of state.
 * Being inside a different level counts as outside, so the chosen one can still be entered.
 */
namespace Krel.Game.SideContent;

/// <summary>Offers the way into the chosen level or, while the hero is in it, the way out and the sight of it walking there.</summary>
public sealed class RuinEnterExitButtonManagerScript() : AutoUiUpdater(nameof(PlayerData.ingame_data), nameof(PlayerData.target_ruin_level))
{
    public const float WalkY = -66;

    const float WalkReach = Screen.Width / 2 + 100;
    const float WalkSeconds = 3;

    public required Label ruinLevelText;
    public required SceneObject characterObject;
    public required SceneObject entranceButton;
    public required SceneObject exitButton;

    public override void ReflectionUpdate(List<object> values)
    {
        Log.Info("reflection update!");
        var player = KrelClient.playerData;
        var isInside = player.ingame_data is { game_mode: "ruin" } mode && mode.stage == player.target_ruin_level;
        entranceButton.SetActive(!isInside);
        exitButton.SetActive(isInside);
        ruinLevelText.Text = isInside ? "[지금 탐험 중]" : "유적 레벨";
        // The walk starts itself again through Then, so the old one has to stop before another
        // begins or the hero is hidden.
        characterObject.StopTweens();
        characterObject.SetActive(isInside);
        if (isInside)
        {
            characterObject.Get<AdvancedAnimator>().SetResources(Assets.Sheet($"Characters/{player.equipped_costume}"));
            CharacterAnimation();
        }
    }

    void CharacterAnimation() =>
        characterObject.At(-WalkReach, WalkY).MoveXTo(WalkReach, WalkSeconds).Eased(Ease.Linear).Then(CharacterAnimation);
}
