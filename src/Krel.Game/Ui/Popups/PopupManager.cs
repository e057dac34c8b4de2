using Krel.Game.Session;

namespace Krel.Game.Ui;

/// <summary>Opens and closes the popups of its scene by number, and answers the back key.</summary>
public sealed class PopupManager : Component
{
    const float TweenSeconds = 0.5f;

    public static PopupManager instance = null!;

    /// <summary>The number last opened or closed.</summary>
    public int targetIndex = -1;
    public List<string> arguments = [];

    /// <summary>By popup number. A number that the scene lacks is skipped.</summary>
    public required List<SceneObject?> popupObjects;
    public List<bool> isPopupObjectsAreOpened = [];
    public SceneObject? backPanel;
    public readonly List<Action> PauseEvent = [];
    public readonly List<Action> ResumeEvent = [];
    public Action? confirmEvent;
    public Action? declineEvent;

    readonly Queue<int> destroyTargetIndex = [];
    readonly List<int> pauseTargetList = [];
    readonly Stack<(int Index, bool Animated)> popupStack = [];
    Action? notPopupButAbleToCancelAction;

    /// <param name="autoDirection">Whether the popup grows into view.</param>
    public void Popup(PopupNumber index, List<string>? arguments, bool autoDirection = true, Action? confirm = null, Action? decline = null)
    {
        if (Find(index) is not { } popup)
        {
            return;
        }

        backPanel?.SetActive(true);
        targetIndex = index.Value;
        this.arguments = arguments ?? [];
        popup.BringToFront();
        popup.SetActive(true);
        if (autoDirection)
        {
            Scale(popup, 1);
        }
        else
        {
            popup.StopTweens();
            popup.SetScale(1);
        }

        (confirmEvent, declineEvent) = (confirm, decline);

        // Marked first, because the start hook may close this popup or open another.
        isPopupObjectsAreOpened[index.Value] = true;
        CallPopupStart(popup);
    }

    /// <summary>Opens a popup that the back key closes.</summary>
    public void PopupWithAutoCancel(
        PopupNumber index, List<string>? arguments, bool autoDirection = true, Action? confirm = null, Action? decline = null)
    {
        PushBackKeyEntry(index, autoDirection);
        Popup(index, arguments, autoDirection, confirm, decline);
    }

    public void PopupWithPause(
        PopupNumber index, List<string>? arguments, bool autoDirection = true, Action? confirm = null, Action? decline = null)
    {
        if (Find(index) != null)
        {
            PauseGame();
            pauseTargetList.Add(index.Value);
            Popup(index, arguments, autoDirection, confirm, decline);
        }
    }

    public void PopupWithPauseAndAutoCancel(PopupNumber index, List<string>? arguments, bool autoDirection = true)
    {
        PushBackKeyEntry(index, autoDirection);
        PopupWithPause(index, arguments, autoDirection);
    }

    /// <summary>Closes the popup that was opened or closed last.</summary>
    public void HidePopup(bool autoDirection = true) => HidePopup(targetIndex, autoDirection);

    /// <param name="autoDirection">Without it the object stays as it is, for its script to deactivate.</param>
    public void HidePopup(PopupNumber index, bool autoDirection = true)
    {
        if (Find(index) is not { } popup)
        {
            return;
        }

        targetIndex = index.Value;
        if (pauseTargetList.Remove(index.Value) && pauseTargetList.Count == 0)
        {
            ResumeGame();
        }

        Close(index.Value, popup, autoDirection);
    }

    public void HidePopupAll()
    {
        for (var index = 0; index < popupObjects.Count; index++)
        {
            if (IsOpen(index))
            {
                Close(index, popupObjects[index]!, animated: true);
            }
        }

        if (pauseTargetList.Count > 0)
        {
            pauseTargetList.Clear();
            ResumeGame();
        }
    }

    public bool IsOpen(PopupNumber index) => isPopupObjectsAreOpened.ElementAtOrDefault(index.Value);

    public int PopupActiveCount() => isPopupObjectsAreOpened.Count(open => open);

    /// <summary>Gives the next back key to a view that is not a popup.</summary>
    public void AddAutoCancel(Action action) => notPopupButAbleToCancelAction = action;

    public void RemoveAutoCancel() => notPopupButAbleToCancelAction = null;

    public void QuitGame() => KRELNetworkingBone.QuitApplication();

    internal static void CallPopupStart(SceneObject popup) => popup.Find<PopupObjectParent>()?.PopupStart();

    internal static void CallPopupDestroy(SceneObject popup) => popup.Find<PopupObjectParent>()?.PopupDestoryed();

    /// <summary>The number of the popup that the object is, or lies in; -1 when there is none.</summary>
    internal int NumberOf(SceneObject part) => popupObjects.FindIndex(popup => popup != null && part.IsWithin(popup));

    protected override void OnCreate()
    {
        instance = this;
        isPopupObjectsAreOpened = [.. new bool[popupObjects.Count]];
        foreach (var popup in popupObjects.Where(popup => popup is { ActiveSelf: false }))
        {
            popup!.SetScale(0);
        }
    }

    protected override void OnFrame()
    {
        if (!Input.BackPressed)
        {
            return;
        }

        // Counted before anything closes: a press that closes the last popup does not go on to ask about exiting.
        var count = PopupActiveCount();

        // One entry a press, also that of a popup its own button closed already: that press shows nothing closing, and the
        // popup under it waits for the next press.
        if (popupStack.TryPop(out var entry))
        {
            HidePopup(entry.Index, entry.Animated);
        }

        if (notPopupButAbleToCancelAction is { } cancel && IsBound(cancel))
        {
            // Cleared first, so that the action can register its successor.
            RemoveAutoCancel();
            cancel();
            count++;
        }

        if (count == 0)
        {
            PopupWithAutoCancel(InGameIndex.select_popup, ["exit_game_title", "exit_game_context"], confirm: QuitGame);
        }
    }

    static bool IsBound(Action action) => action.Target is not (null or Component { IsAlive: false });

    static void RunBound(List<Action> actions)
    {
        actions.RemoveAll(action => !IsBound(action));
        foreach (var action in actions.ToArray())
        {
            action();
        }
    }

    // Real time, so that alerts also appear while the game stands still.
    static void Scale(SceneObject popup, float scale)
    {
        popup.StopTweens();
        popup.ScaleTo(scale, TweenSeconds).Eased(Ease.OutQuart).InRealTime();
    }

    void PauseGame() => RunBound(PauseEvent);

    void ResumeGame() => RunBound(ResumeEvent);

    SceneObject? Find(PopupNumber index) => IsAlive ? popupObjects.ElementAtOrDefault(index.Value) : null;

    void PushBackKeyEntry(PopupNumber index, bool animated)
    {
        if (Find(index) != null)
        {
            popupStack.Push((index.Value, animated));
        }
    }

    void Close(int index, SceneObject popup, bool animated)
    {
        isPopupObjectsAreOpened[index] = false;
        CallPopupDestroy(popup);
        if (PopupActiveCount() == 0)
        {
            backPanel?.SetActive(false);
        }

        if (animated && !IsOpen(index))
        {
            Scale(popup, 0);

            // Timed apart from the shrinking, which a reopening stops: every queued number must be taken again.
            destroyTargetIndex.Enqueue(index);
            Tween.Start(this, TweenSeconds, _ => { }).InRealTime().Then(DeactivateOldest);
        }
    }

    void DeactivateOldest()
    {
        var index = destroyTargetIndex.Dequeue();
        if (!IsOpen(index))
        {
            popupObjects[index]!.SetActive(false);
        }
    }
}
