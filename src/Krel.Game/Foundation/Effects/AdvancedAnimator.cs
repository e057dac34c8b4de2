namespace Krel.Game.Foundation;

/// <summary>Plays a sequence of sprites on its object's renderer or image, by real time or by physics steps.</summary>
public class AdvancedAnimator : Component
{
    /// <summary>Above this speed the animation takes one frame per rendered frame.</summary>
    const float FastestTimedSpeed = 60;

    public int index;

    /// <summary>By real time; otherwise by physics steps.</summary>
    public bool usingImageSpeed = true;

    /// <summary>Frames per real second.</summary>
    public float imageSpeed = 60;

    /// <summary>The physics steps skipped between two frames.</summary>
    public int ImageFrameDuration = 3;

    /// <summary>Draws on the sprite renderer; otherwise on the image.</summary>
    public bool spriteOrImage = true;

    /// <summary>The loop's ends; -1 is the first or the last frame.</summary>
    public int partIndexStart = -1;
    public int partIndexEnd = -1;
    public Sprite[] animationResources = [];

    /// <summary>By frame, called on arriving there. Emptied by enabling and by new frames.</summary>
    public Action?[] frameEvents = [];

    SpriteGraphic? target;
    Routine? frameRoutine;
    int yieldFrame;

    public void SetResources(Sprite[] spritesResources)
    {
        animationResources = spritesResources;
        SetPlayPart(0, spritesResources.Length - 1);
        frameEvents = new Action?[spritesResources.Length];
    }

    public void SetPlayPart(int startIndex, int endIndex) => (partIndexStart, partIndexEnd) = (startIndex, endIndex);

    public void SetIndex(int _index)
    {
        index = _index;
        if (frameEvents.Length == 0)
        {
            SetUp();
        }

        frameEvents.ElementAtOrDefault(index)?.Invoke();
    }

    public int GetIndex() => index;

    protected override void OnEnable() => SetUp();

    protected override void OnDisable() => frameRoutine?.Stop();

    protected override void OnFrame()
    {
        if (animationResources.Length == 0)
        {
            return;
        }

        Draw();
        if (usingImageSpeed && imageSpeed is > 0 and <= FastestTimedSpeed)
        {
            frameRoutine = frameRoutine is { IsRunning: true } ? frameRoutine : StartRoutine(PlayFrames());
            return;
        }

        frameRoutine?.Stop();
        if (usingImageSpeed && imageSpeed > FastestTimedSpeed)
        {
            ShowNextFrame();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!usingImageSpeed && yieldFrame++ >= ImageFrameDuration)
        {
            yieldFrame = 0;
            ShowNextFrame();
        }
    }

    void SetUp()
    {
        target = spriteOrImage ? Object.Find<SpriteRenderer>() : Object.Find<Image>();
        Draw();
        SetResources(animationResources);
    }

    // The index outlives a change to a shorter sheet.
    void Draw()
    {
        if (animationResources.Length > 0)
        {
            target?.Sprite = animationResources[Math.Min(index, animationResources.Length - 1)];
        }
    }

    void ShowNextFrame()
    {
        if (animationResources.Length > 0)
        {
            index = index == partIndexEnd || index >= animationResources.Length - 1 ? Math.Max(0, partIndexStart) : index + 1;
            frameEvents.ElementAtOrDefault(index)?.Invoke();
        }
    }

    IEnumerator<Wait> PlayFrames()
    {
        var wait = Wait.Frame;
        while (imageSpeed > 0)
        {
            var seconds = 1 / imageSpeed;
            ShowNextFrame();
            wait = Time.PhysicsStep >= seconds ? Wait.Frame : wait.Duration == seconds ? wait : Wait.RealSeconds(seconds);
            yield return wait;
        }
    }
}
