using Krel.Rules;

namespace Krel.Game.Battle;

/// <summary>Chooses the scenery of a run: a further set for every chapter of its size.</summary>
public sealed class BackgroundManager : Component
{
    public static BackgroundManager instance = null!;

    public required List<SceneObject?> backgrounds;

    /// <summary>The chapters that lie along the opening of a run.</summary>
    public required List<SceneObject> boostBackgrounds;
    public required SceneObject ruinBackgrounds;
    public required List<Color> backgroundColors;
    public required Color ruinBackgroundColor;
    public bool canTransitionCall = true;
    public bool useTransition = true;
    public required SceneObject transitionObject;
    public float transitionObjectSpriteXSize;
    public bool isTransitionCompleted;
    public int backgroundStartIndex;
    public int destIndex;

    public void InitBackground(double targetScore)
    {
        transitionObject.SetActive(false);
        (isTransitionCompleted, canTransitionCall, backgroundStartIndex) = (false, true, 0);
        switch (KrelClient.playerData.ingame_data?.game_mode)
        {
            case "main":
                useTransition = false;
                backgroundStartIndex = (int)Math.Clamp(Math.Log(targetScore, RunShape.ChapterFactor), 0, backgrounds.Count - 1);
                for (var i = 0; i < boostBackgrounds.Count; i++)
                {
                    boostBackgrounds[i].SetActive(i < backgroundStartIndex);
                }

                ActiveTargetBackground(backgroundStartIndex);
                break;
            case "ruin":
                backgrounds.ForEach(set => set?.SetActive(false));
                ruinBackgrounds.SetActive(true);
                useTransition = false;
                CameraScript.instance.SetCameraBackgroundColor(ruinBackgroundColor);
                break;
        }
    }

    public void ActiveTargetBackground(int targetIndex)
    {
        ruinBackgrounds.SetActive(false);
        for (var i = 0; i < backgrounds.Count; i++)
        {
            if (i != targetIndex && backgrounds[i] is { ActiveSelf: true } shown)
            {
                foreach (var row in shown.Children)
                {
                    row.Find<BackgroundPositionScript>()?.ReInitBackgrounds();
                }
            }

            backgrounds[i]?.SetActive(i == targetIndex);
        }

        destIndex = targetIndex;
        CameraScript.instance.SetCameraBackgroundColor(backgroundColors[targetIndex]);
    }

    /// <summary>Hears of each chapter that a dash passes. The scenery speaks for itself, so nothing is shown.</summary>
    public void SetChapterText(int targetIndex) { }

    /// <summary>Hears of the dash's end.</summary>
    public void SetDestChapterText() { }

    /// <summary>Puts the transition picture just beyond the view's right edge.</summary>
    public void RequestBackgroundTransition()
    {
        canTransitionCall = false;
        transitionObject.SetActive(true);
        transitionObjectSpriteXSize = transitionObject.Get<SpriteRenderer>().Width;
        var x = CameraScript.instance.rightTopBoundary.X + transitionObjectSpriteXSize / 2;
        transitionObject.Position = transitionObject.Position with { X = x };
    }

    /// <summary>
    /// Readies, while a run ends, the scenery that the next one opens with: the first chapter, shown until the server's answer
    /// names the run's own, and the chapters that this run's dash passed. A run longer than the time that undrawn pictures
    /// are kept would otherwise have them all rasterised again in the first frame of the next.
    /// </summary>
    public void PrepareOpening()
    {
        if (KrelClient.playerData.ingame_data?.game_mode != "main")
        {
            return;
        }

        // A first chapter not drawn yet this session is made at the size that the shown chapter's like layer is drawn at.
        Prepare(backgrounds[0], backgrounds[destIndex]);
        for (var i = 0; i < Math.Min(backgroundStartIndex, boostBackgrounds.Count); i++)
        {
            Prepare(boostBackgrounds[i]);
        }
    }

    // The pictures of a set, found once, as searching the tree at every run's end would allocate in that frame.
    readonly Dictionary<SceneObject, Sprite[]> picturesOfSets = [];

    /// <param name="shown">A set laid out alike, whose layers show at the sizes that this one's will.</param>
    void Prepare(SceneObject? set, SceneObject? shown = null)
    {
        if (set == null)
        {
            return;
        }

        var pictures = PicturesOf(set);
        var alike = shown != null && shown != set && PicturesOf(shown) is var others && others.Length == pictures.Length ? others : null;
        for (var i = 0; i < pictures.Length; i++)
        {
            if (alike != null)
            {
                pictures[i].Prepare(alike[i]);
            }
            else
            {
                pictures[i].Prepare();
            }
        }
    }

    Sprite[] PicturesOf(SceneObject set)
    {
        if (!picturesOfSets.TryGetValue(set, out var pictures))
        {
            picturesOfSets[set] = pictures = [.. set.FindAll<SpriteGraphic>().Select(graphic => graphic.Sprite).OfType<Sprite>()];
        }

        return pictures;
    }

    protected override void OnCreate()
    {
        instance = this;
        InitBackground(0);

        // Each run of the main stage opens in the first chapter until the server's answer names the run's own.
        if (KrelClient.playerData.ingame_data?.game_mode == "main")
        {
            Prepare(backgrounds[0]);
        }
    }
}
