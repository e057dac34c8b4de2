/*
 * Runs the tutorial from the server's counter, tutorial_flag. When an observed field changes,
 * ReflectionUpdate closes a step that the counter has left, shows the current one and tests its
 * condition. CompleteStep closes a step locally and requests the next, which appears only after
 * the counter has moved. Conditions and actions sit in static dictionaries that are filled once
 * and outlive the scene, while the scene objects are looked up again in OnCreate.
 */
using Krel.Rules;

namespace Krel.Game.Events;

/// <summary>Shows the tutorial step that the server has counted to, and asks for the next when it is done.</summary>
public sealed class TutorialManager() : AutoUiUpdater([.. basicValueNames])
{
    /// <summary>
    /// Distance of the text from the top or bottom edge: on a screen 1920 high, it sits at 660 or
    /// -660 from the middle.
    /// </summary>
    const float TextInset = 300;

    /// <summary>A screen may come up a few frames after the answer that leads to it.</summary>
    const float OvertakenAfterSeconds = 0.15f;

    /// <summary>By the number of the step that follows the conditional one.</summary>
    public static readonly Dictionary<int, TutorialExCondition> conditionDictionary = [];
    /// <summary>
    /// Run at the end of ShowTutorial, with the canvas of the lifted object, or null if the step
    /// lifts nothing.
    /// </summary>
    public static readonly Dictionary<int, List<Action<Canvas?>>> beforeExecuteDictionary = [];
    public static readonly Dictionary<int, List<Action>> afterExecuteDictionary = [];
    public static TutorialManager instance = null!;
    /// <summary>
    /// Follows the back panel, so it is also false while a conditional step waits without the
    /// panel.
    /// </summary>
    public static bool isInTutorial;

    static readonly string[] basicValueNames = [nameof(PlayerData.tutorial_flag)];
    static bool isInit;

    public required TutorialStep[] steps;
    public required Template emphasizeCanvasTemplate;
    public required SceneObject backPanel;
    public required Label targetText;
    public required TutorialGuide guide;

    /// <summary>The conditional steps that keep the back panel up while they wait.</summary>
    public required List<int> tutorial_wait_condition;

    // By step; found in the scene when it is created.
    public SceneObject?[] emphasizeObjects = [];
    public SceneObject?[] touchObjects = [];
    public List<int> textUpsideIndex = [];

    /// <summary>False while a conditional step waits.</summary>
    public bool conditionChecked = true;
    public SceneObject? targetObj;
    public SceneObject? originParent;

    TutorialTouch? touch;
    /// <summary>
    /// Starts at -1 so that step 0 counts as not yet shown.
    /// </summary>
    int shownStep = -1;
    double shownAt;

    /// <summary>False from a step's end until the answer brings the next.</summary>
    bool isStepOpen;

    public static bool IsOver => instance == null || Flag >= instance.emphasizeObjects.Length;

    static int Flag => KrelClient.playerData.tutorial_flag;

    /// <summary>
    /// Actions for the same step add up and run in the order they were attached.
    /// </summary>
    public static void AttachLoadCompleteTutorialAction(int targetIndex, Action<Canvas?> action) =>
        beforeExecuteDictionary[targetIndex] = [.. beforeExecuteDictionary.GetValueOrDefault(targetIndex, []), action];

    public static void AttachAfterTutorialAction(int targetIndex, Action action) =>
        afterExecuteDictionary[targetIndex] = [.. afterExecuteDictionary.GetValueOrDefault(targetIndex, []), action];

    public static void InvokeAfterTutorialMethods(int flag) => afterExecuteDictionary.GetValueOrDefault(flag)?.ForEach(action => action());

    /// <summary>Makes the step before <paramref name="targetTutorialFlag"/> end by the condition alone.</summary>
    public void AttachTutorialCondition(int targetTutorialFlag, Func<bool>? condition, string[]? observedNames)
    {
        // Add throws on a number that is already taken, which is why registration runs only once.
        conditionDictionary.Add(targetTutorialFlag, new TutorialExCondition { conditionFuntion = condition, observingTargetValues = observedNames });
        // Without a touch target, a tap cannot end the step.
        touchObjects[targetTutorialFlag - 1] = null;
    }

    public override void ReflectionUpdate(List<object> values)
    {
        // Comes first, since the condition to test is that of the step it shows. A condition that
        // already holds ends its step at once.
        RequestTutorial();
        CheckCondition();
    }

    public void RequestTutorial()
    {
        // Closes the step without CompleteStep: the counter is already ahead, and another request
        // would push it one step too far.
        if (isStepOpen && shownStep != Flag)
        {
            // The counter moved on without this step's doing: by skipping, or by a tap on a deck slot.
            EndTutorialIndex();
        }

        if (Flag < touchObjects.Length)
        {
            ShowTutorial();
        }
        else
        {
            ShowBackPanel(false);
            TutorialCourse.ReleaseDeck();
        }
    }

    public void ShowTutorial()
    {
        // Refreshes also come from observed fields, so an already shown step must not be set up
        // twice. This also keeps a finished step closed until the counter moves.
        if (!conditionChecked || shownStep == Flag)
        {
            return;
        }

        (shownStep, shownAt, isStepOpen) = (Flag, Time.Real, true);
        var step = steps[shownStep];
        ShowBackPanel(true);
        // Opens the needed page before Lift measures the object on it.
        step.Prepare?.Invoke();
        var canvas = emphasizeObjects[shownStep] is { } emphasized ? Lift(emphasized) : null;
        if (touchObjects[shownStep] is { } target)
        {
            // With neither toggle nor button on the target, a button is added that does not shrink
            // when pressed, and deleteButton marks it as added.
            var control = (Pressable?)target.Find<Toggle>() ?? target.Find<Button>();
            touch = target.Attach(new TutorialTouch());
            touch.Init(control ?? target.Attach(new Button { PressedScale = 1 }), deleteButton: control == null, shownStep, this);
        }

        var text = LocalizedText.Of(targetText);
        text.Term = "TutorialTerm" + shownStep.Text();
        text.SetParameter("val0", ToStringWithUnit.GetValueForIndicator(TutorialRules.RewardCrystals.Text()));
        var textY = (Screen.Height / 2 - TextInset) * (textUpsideIndex.Contains(shownStep) ? 1 : -1);
        // Counts the current step as done: of 24 steps, the first shows 1/24 and the last a full
        // bar.
        guide.Show(step, Find(step.Focus), textY, progress: (shownStep + 1f) / steps.Length);
        beforeExecuteDictionary.GetValueOrDefault(shownStep)?.ForEach(action => action(canvas));
    }

    public void CheckCondition()
    {
        if (!isStepOpen || !conditionDictionary.TryGetValue(shownStep + 1, out var condition))
        {
            return;
        }

        if (condition.GetCondition())
        {
            CompleteStep(shownStep);
            return;
        }

        // Blocks ShowTutorial while waiting. The condition's fields join the observed ones, so
        // their next change leads back here.
        conditionChecked = false;
        condition.ObservingTargetValues(this);
        ShowBackPanel(tutorial_wait_condition.Contains(shownStep));
    }

    public void EndTutorialIndex()
    {
        (isStepOpen, conditionChecked, valueNames) = (false, true, [.. basicValueNames]);
        touch?.Remove();
        touch = null;
        // The object must be back in its place before the actions below run, as ReleaseDeck has
        // the deck look for its slots on its own canvas again.
        PutBack();
        guide.Rest();
        InvokeAfterTutorialMethods(shownStep);
    }

    /// <summary>Ends that step, if it is the open one, and asks for the next.</summary>
    public void CompleteStep(int flag)
    {
        // A second call for the same step finds it closed, so only one request is sent.
        if (isStepOpen && flag == shownStep)
        {
            EndTutorialIndex();
            KrelClient.GetInstance.DoNextTutorial();
        }
    }

    public void AskToSkip() => PopupManager.instance.PopupWithAutoCancel(
        InGameIndex.select_popup, ["tutorial_skip_title", "tutorial_skip_context"], confirm: KrelClient.GetInstance.SkipTutorial);

    protected override void OnCreate()
    {
        instance = this;
        // Once the tutorial is over nothing is searched, but the arrays keep their full length,
        // which IsOver and RequestTutorial compare with the counter.
        var isDue = Flag < steps.Length;
        // Parts of a path like DeckPage/ListCard0 match at any depth below the previous one, and a
        // missing name throws.
        emphasizeObjects = [.. steps.Select(step => isDue ? Find(step.Lifted) : null)];
        touchObjects = [.. steps.Select(step => isDue ? Find(step.Touch) : null)];
        textUpsideIndex = [.. Enumerable.Range(0, steps.Length).Where(index => steps[index].TextUpside)];
        // Follows the arrays, because registering writes into touchObjects.
        if (!isInit)
        {
            TutorialCourse.Register(this);
            isInit = true;
        }
    }

    protected override void OnLateFrame()
    {
        if (!isStepOpen)
        {
            return;
        }

        // Repeated each frame, so a page that the player leaves during the step is opened again.
        steps[shownStep].Prepare?.Invoke();
        if (Time.Real - shownAt > OvertakenAfterSeconds && steps[shownStep].IsOvertaken?.Invoke() == true)
        {
            CompleteStep(shownStep);
        }
    }

    /// <summary>
    /// The flag is static and would otherwise stay set after the scene is gone.
    /// </summary>
    protected override void OnDestroy() => isInTutorial = false;

    // Closed pages are searched too.
    static SceneObject? Find(string? path) => path?.Split('/')
        .Aggregate(Scenes.TopObjects.AsEnumerable(), (tops, name) => tops.SelectMany(top => top.Tree()).Where(part => part.Name == name))
        .First();

    void ShowBackPanel(bool shown) => backPanel.SetActive(isInTutorial = shown);

    Canvas Lift(SceneObject target)
    {
        // Applies pending layout, so that the sizes and positions copied below are current.
        Layouts.Flush();
        (targetObj, originParent) = (target, target.Parent!);

        // In a row or column the canvas stands in for the object; elsewhere it repeats the parent's rectangle.
        var standsIn = originParent.Find<LayoutGroup>() != null;
        var model = standsIn ? target : originParent;
        var canvas = Scenes.Spawn(emphasizeCanvasTemplate().Sized(model.Width, model.Height).Pivoted(model.Pivot), originParent);
        // Keeps the object's place in the order of its siblings.
        canvas.SiblingIndex = target.SiblingIndex;
        target.SetParent(canvas);
        if (standsIn)
        {
            (canvas.Flex, canvas.LocalPosition, target.LocalPosition) = (target.Flex, target.LocalPosition, Vector3.Zero);
        }

        return canvas.Get<Canvas>();
    }

    void PutBack()
    {
        if (targetObj?.Parent is { } canvas)
        {
            targetObj.SetParent(originParent);
            targetObj.SiblingIndex = canvas.SiblingIndex;
            targetObj.LocalPosition += canvas.LocalPosition;
            canvas.Destroy();
        }

        (targetObj, originParent) = (null, null);
    }
}
