using Krel.Game.Foundation;

namespace Krel.Game.Ui;

/// <summary>Makes the scroll view on its object a grid of any length, with only the rows in view and a spare one at each end.</summary>
public class ListItemManagerScript : Component
{
    const int FocusSteps = 10;

    public bool fitChildPosition = true;
    public bool fitContentSize = true;
    public Template? rowTemplate;
    public float startMargin;
    public float endMargin;
    public StartPosition alignType;

    /// <summary>Spreads the rows evenly over the view; otherwise the pitch is <see cref="inputMargin"/>.</summary>
    public bool autoMargin = true;

    /// <summary>The first item is at the top; otherwise the list is mirrored and grows upward.</summary>
    public bool verticalAlign = true;
    public Vector2 inputMargin;
    public bool useFixedWidthCount;
    public int fixedWidthCount = 1;
    public int itemCount = 100;

    readonly DirectionStack<SceneObject> myScrollContents = new();
    Vector2 viewSize;
    Vector2 itemSize;

    /// <summary>The pitch from centre to centre.</summary>
    Vector2 margin;
    int widthCount;
    int heightCount;
    int topId;
    bool isInit;
    Routine? focus;

    /// <summary>The row objects that hold an item, spare ones included, in item order.</summary>
    public IEnumerable<SceneObject> Rows => myScrollContents.Where((_, place) => isValidId(topId + place));

    ScrollView Scroll => field ??= Object.Get<ScrollView>();

    SceneObject targetContent => Scroll.Content;

    int LineCount => heightCount + 2;

    int botId => topId + LineCount * widthCount - 1;

    float ContentHeight => endMargin + startMargin + margin.Y * ((itemCount + widthCount - 1) / widthCount + 1) - itemSize.Y;

    float Scrolled => verticalAlign
        ? targetContent.LocalPosition.Y - targetContent.Parent!.Rect.Max.Y
        : targetContent.Parent!.Rect.Min.Y - targetContent.LocalPosition.Y;

    /// <summary>How far the view is from the end that it starts at, from 0 to 1.</summary>
    float Progress
    {
        get => alignType == StartPosition.down ? Scroll.NormalizedPosition : 1 - Scroll.NormalizedPosition;
        set => Scroll.NormalizedPosition = alignType == StartPosition.down ? value : 1 - value;
    }

    /// <summary>Builds the rows afresh and scrolls to the start.</summary>
    public void Init(int _itemCount, bool _verticalAlign = true)
    {
        (itemCount, verticalAlign) = (_itemCount, _verticalAlign);
        targetContent.Pivot = verticalAlign ? Align.Top : Align.Bottom;
        ClearContents();

        // Before the first row is built, because a template may size itself by the list.
        Layouts.Flush();
        var template = rowTemplate ?? throw new InvalidOperationException($"The list '{Object}' has no row template.");
        var sample = template();
        Measure(sample.Size);
        if (fitContentSize)
        {
            targetContent.Height = ContentHeight;
        }

        topId = -widthCount;
        for (var id = topId; id <= botId; id++)
        {
            var row = id == topId ? sample : template();
            myScrollContents.PushBack(Scenes.Spawn(row, targetContent));
            Assign(row, id, place: fitChildPosition);
        }

        isInit = true;
        Progress = 0;
    }

    /// <summary>Builds the rows afresh and keeps the scroll position.</summary>
    public void ReInit(int _itemCount, bool _verticalAlign = true, Vector2 controlPos = default)
    {
        Layouts.Flush();
        var position = targetContent.LocalPosition.AsVector2();
        Init(_itemCount, _verticalAlign);
        if (Math.Abs(position.Y + (verticalAlign ? -viewSize.Y : viewSize.Y)) > 10)
        {
            position.Y += controlPos.Y;
        }

        targetContent.LocalPosition = new Vector3(position, 0);

        // A list that became shorter is pulled back to its end. Following at once spares a frame without rows.
        Scroll.NormalizedPosition = Scroll.NormalizedPosition;
        FollowScrolling();
    }

    /// <summary>Builds the rows afresh: at the start the first time, later where the list has been scrolled to.</summary>
    public void Refill(int count)
    {
        if (isInit)
        {
            ReInit(count);
        }
        else
        {
            Init(count);
        }
    }

    public void ClearContents()
    {
        isInit = false;
        while (myScrollContents.Count() > 0)
        {
            var row = myScrollContents.PopFront();
            row.SetActive(false);
            row.Destroy();
        }
    }

    /// <summary>The row that shows the item; none if the item is out of view or in a spare row.</summary>
    public SceneObject? ContentIndexOf(int _id) =>
        !isInit || _id < topId + widthCount || _id > botId - widthCount ? null : myScrollContents.GetContentByIndex(_id - topId + 1);

    public Vector2 GetRealMargin() => margin;

    public bool isValidId(int id) => id >= 0 && id < itemCount;

    public void FocusScrollYById(int targetId) => Progress = ProgressAt(targetId);

    public void DoFocusScrollYById(int targetId)
    {
        focus?.Stop();
        focus = StartRoutine(Glide(ProgressAt(targetId)));
    }

    protected sealed override void OnLateFrame()
    {
        // Also when the glide was cut short by the list being hidden.
        if (focus is { IsRunning: false })
        {
            (focus, Scroll.Draggable) = (null, true);
        }

        if (isInit && Object.Size != viewSize)
        {
            ReInit(itemCount, verticalAlign);
        }
        else if (isInit)
        {
            FollowScrolling();
        }
    }

    void Measure(Vector2 rowSize)
    {
        (viewSize, itemSize) = (Object.Size, rowSize);
        widthCount = CountThatFits(viewSize.X, itemSize.X);
        heightCount = CountThatFits(viewSize.Y, itemSize.Y);
        margin = inputMargin;
        if (autoMargin)
        {
            widthCount = useFixedWidthCount ? Math.Max(1, fixedWidthCount) : widthCount;
            var counts = new Vector2(widthCount, heightCount);
            margin = itemSize + (viewSize - itemSize * counts) / (counts + Vector2.One);
        }

        if (margin.X == 0 || margin.Y == 0)
        {
            throw new InvalidOperationException("You cannot set margin '0'");
        }

        inputMargin = margin;

        // Rows are recycled half a pitch late, so a view that ends deep inside a row needs one more to stay covered.
        heightCount = Math.Max(heightCount, (int)MathF.Ceiling((viewSize.Y + itemSize.Y) / margin.Y - 1.5f));
    }

    static int CountThatFits(float room, float size) => size > 0 ? (int)Math.Max(1, room / size) : 1;

    void FollowScrolling()
    {
        // In lines, how far the view has moved on from the first line below the spare one.
        var lag = (Math.Truncate(Scrolled) - startMargin) / margin.Y - (topId / widthCount + 1);
        var lines = (int)Math.Ceiling(Math.Abs(lag) - 0.5);

        // What a long jump would pass through is never drawn.
        var skipped = Math.Max(0, lines - LineCount);
        topId += Math.Sign(lag) * skipped * widthCount;
        for (var line = skipped; line < lines; line++)
        {
            if (lag > 0)
            {
                ScrollUp();
            }
            else
            {
                ScrollDown();
            }
        }
    }

    /// <summary>Brings in a line of later items.</summary>
    void ScrollUp()
    {
        for (var column = 0; column < widthCount; column++)
        {
            var row = myScrollContents.PopFront();
            myScrollContents.PushBack(row);
            topId++;
            Assign(row, botId);
        }
    }

    /// <summary>Brings in a line of earlier items.</summary>
    void ScrollDown()
    {
        for (var column = 0; column < widthCount; column++)
        {
            var row = myScrollContents.PopBack();
            myScrollContents.PushFront(row);
            topId--;
            Assign(row, topId);
        }
    }

    void Assign(SceneObject row, int id, bool place = true)
    {
        if (place)
        {
            var line = (int)Math.Floor((double)id / widthCount);
            var depth = margin.Y * (line + 1) + startMargin - itemSize.Y / 2;
            row.At(margin.X * (id - line * widthCount - widthCount / 2), verticalAlign ? -depth : depth);
        }

        row.LocalScale = isValidId(id) ? new Vector3(1, 1, 0) : Vector3.Zero;
        if (isValidId(id))
        {
            row.Find<ListItemParentScript>()?.SetId(id, this);
        }
    }

    float ProgressAt(int id)
    {
        if (!isInit || itemCount <= heightCount)
        {
            return id > 0 ? 1 : 0;
        }

        var (start, end) = (startMargin / ContentHeight, endMargin / ContentHeight);
        return start + (float)id / (itemCount - heightCount) * (1 - start - end);
    }

    IEnumerator<Wait> Glide(float target)
    {
        Scroll.Draggable = false;
        var start = Progress;
        for (var step = 0; step <= FocusSteps; step++)
        {
            yield return Wait.Frame;
            Progress = float.Lerp(start, target, (float)step / FocusSteps);
        }
    }
}
