namespace Krel.Game.Social;

/// <summary>How a rank is worded, coloured and framed. Ranks count from 0; tiers are those of <see cref="Rules.RankTiers"/>.</summary>
public static class RankStyle
{
    public const string Loading = "로딩중...";

    public const float FrameBorder = 36;

    static readonly Color TopThreeText = new(0.1255f, 0.149f, 0.2274f);
    static readonly Color[] TopThreeTints = [new(1, 0.8537736f, 0.8537736f), new(1, 0.9933538f, 1), new(0.8207547f, 0.615566f, 1)];

    /// <summary>The English ordinal, such as "1st" for rank 0.</summary>
    public static string MakeRankingText(int rankIndex)
    {
        var place = rankIndex + 1;
        var suffix = place % 100 is >= 11 and <= 13 ? "th" : (place % 10) switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" };
        return place.Text() + suffix;
    }

    public static string PlaceText(int rank) => (rank + 1).Text() + "등";

    /// <summary>The colour of a name on a dark strip, as in the ticker and the marquee.</summary>
    public static string GetColorCode(int rank) => rank switch
    {
        0 => "#FFA82A",
        1 => "#CECECE",
        2 => "#BA3800",
        < 10 => "#C6009F",
        < 100 => "#0035DB",
        < 5000 => "#5AD4DA",
        < 10000 => "#18EA3B",
        _ => "#FFFFFF",
    };

    /// <summary>The colour of a name in a chat row.</summary>
    public static string GetChatColorCode(int rank) => rank switch
    {
        0 => "#00FFF2",
        1 => "#767676",
        2 => "#FFEE96",
        >= 10000 => "#000000",
        _ => GetColorCode(rank),
    };

    public static Sprite? Icon(int tier) => Assets.Sprite($"RankIcons/frame{tier}");

    public static Sprite? Background(int tier) => Assets.Sprite($"RankBackgrounds/frame{tier}")?.Sliced(FrameBorder);

    /// <summary>Gives a widget the pictures and colours of a tier. Without a tier it keeps its pictures.</summary>
    public static void SetRankImages(int? tier, Image icon, Image background, params ReadOnlySpan<Label> texts)
    {
        if (tier is { } known)
        {
            (icon.Sprite, background.Sprite) = (Icon(known), Background(known));
        }

        var isTopThree = tier <= TopThreeTints.Length;
        background.Color = isTopThree ? TopThreeTints[tier!.Value - 1] : Color.White;
        foreach (var text in texts)
        {
            text.Color = isTopThree ? TopThreeText : Color.White;
        }
    }
}
