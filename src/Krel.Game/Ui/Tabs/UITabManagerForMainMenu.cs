namespace Krel.Game.Ui;

/// <summary>The main menu's tab bar. It remembers its tab across scene loads and folds out a second bar of buttons.</summary>
public sealed class UITabManagerForMainMenu : UITabManager
{
    public const float MainBarHeight = 187.5f;
    public const float SecondBarHeight = 300;

    const float FoldSeconds = 0.5f;

    public static UITabManagerForMainMenu instance = null!;
    public static int prevTab;

    /// <summary>Active while the second bar is open.</summary>
    public required SceneObject secondButtonBarShadow;

    /// <summary>Its pivot is at its bottom, and it is placed from the middle of this object.</summary>
    public required SceneObject secondButtonBar;
    public required SceneObject secondButtonImage;
    public required Label secondButtonControlText;

    protected override int FirstTab => prevTab;

    /// <summary>Opening the tab that is shown hides and shows it, so that it loads its contents again.</summary>
    public override void OpenTab(int target)
    {
        prevTab = target;
        if (secondButtonBarShadow.ActiveSelf)
        {
            ShowAndHIdeSecondButtonBar();
        }

        for (var i = 0; i < tabs.Count; i++)
        {
            tabs[i]?.SetActive(false);
            StyleButton(i, i == target, alwaysTint: false);
        }

        tabs[target]?.SetActive(true);
    }

    public void ShowAndHIdeSecondButtonBar()
    {
        var opens = !secondButtonBarShadow.ActiveSelf;
        secondButtonBarShadow.SetActive(opens);
        secondButtonControlText.Text = opens ? "닫기" : "더보기";

        secondButtonImage.StopTweens();
        secondButtonImage.RotateTo(new Vector3(0, 0, opens ? -180 : 0), FoldSeconds).Eased(Ease.OutQuart).InRealTime();
        secondButtonBar.StopTweens();
        secondButtonBar.MoveYTo(-Object.Height / 2 + (opens ? MainBarHeight : -SecondBarHeight), FoldSeconds).Eased(Ease.OutQuart).InRealTime();
    }

    protected override void OnCreate() => instance = this;
}
