namespace Krel.Game.Ui;

/// <summary>A row of buttons and their pages, of which one is shown at a time.</summary>
public class UITabManager : Component
{
    /// <summary>Button i opens tab i. A tab may have none.</summary>
    public required IReadOnlyList<Button?> categoryButtons;
    public required IReadOnlyList<SceneObject?> tabs;
    public Color activeColor = new(0.5f, 0.5f, 0.5f);
    public Color inactiveColor = Color.White;
    public Sprite? activeSprite;
    public Sprite? inactiveSprite;

    /// <summary>Tints the buttons even when both pictures are set.</summary>
    public bool useActiveColor;

    /// <summary>Also colours each button's label, which is its first child.</summary>
    public bool useTextColor;
    public Color activeTextColor = Color.White;
    public Color inactiveTextColor = Color.White;

    protected virtual int FirstTab => 0;

    public virtual void OpenTab(int target)
    {
        for (var i = 0; i < tabs.Count; i++)
        {
            var isTarget = tabs[i] == tabs[target];
            tabs[i]?.SetActive(isTarget);
            StyleButton(i, isTarget, useActiveColor);
        }
    }

    protected override void OnStart()
    {
        foreach (var (i, button) in categoryButtons.Index())
        {
            button?.OnClick(() => OpenTab(i));
        }

        OpenTab(FirstTab);
    }

    protected void StyleButton(int index, bool selected, bool alwaysTint)
    {
        if (categoryButtons.ElementAtOrDefault(index)?.Object is not { } button)
        {
            return;
        }

        var caption = button.Children.ElementAtOrDefault(0);
        caption?.StopTweens();
        if (alwaysTint || activeSprite == null || inactiveSprite == null)
        {
            button.Get<Image>().Color = selected ? activeColor : inactiveColor;
        }
        else
        {
            button.Get<Image>().Sprite = selected ? activeSprite : inactiveSprite;
        }

        if (useTextColor)
        {
            caption?.Find<Label>()?.Color = selected ? activeTextColor : inactiveTextColor;
        }
    }
}
