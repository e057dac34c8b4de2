namespace Krel.Game.SideContent;

/// <summary>Tells of the hero's fall in the ruin, and counts down to the return to the main stage.</summary>
public sealed class RuinEndPopup : PopupObjectParent
{
    const int Seconds = 3;

    public Routine? autoGoBackRoutine;
    public required Label targetText;
    public required Label levelText;

    public override void PopupStart()
    {
        base.PopupStart();

        // The level played: the player may have paged to another one meanwhile.
        levelText.Text = $"유적 {KrelClient.playerData.ingame_data?.stage + 1}";
        autoGoBackRoutine = StartRoutine(CountDown());
    }

    public void GoMain()
    {
        autoGoBackRoutine?.Stop();
        autoGoBackRoutine = null;
        KrelClient.GetInstance.SetGameMode("main", 0);
    }

    IEnumerator<Wait> CountDown()
    {
        for (var left = Seconds; left > 0; left--)
        {
            targetText.Text = $"{left}초 뒤 기본 스테이지로 돌아갑니다.";
            yield return Wait.RealSeconds(1);
        }

        autoGoBackRoutine = null;
        GoMain();
    }
}
