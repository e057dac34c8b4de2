namespace Krel.Game.Social;

/// <summary>The framed strip that every ranking row and own-rank panel is drawn on: icon, place, nickname and score.</summary>
public sealed class RankPlate
{
    const int PlainTier = 9;

    public RankPlate(float height, float textSize)
    {
        Icon = Kit.Picture((Sprite?)null, height - 12, height - 12).Named("RankIcon");
        Rank = Kit.Text("", textSize).Left().Wide(textSize * 4.2f).Named("Place");
        Nickname = Kit.Text("", textSize).Left().Verbatim().Flexible().Named("Name");
        Score = Kit.Text("", textSize).Right().Wide(250).Named("Points");
        Background = Kit.Box(RankStyle.Background(PlainTier)!, Kit.Row(Icon, Rank, Nickname, Score).Spaced(14).Filling(30, 0, 40, 0))
            .High(height);
    }

    public Image Background { get; }

    public Image Icon { get; }

    public Label Rank { get; }

    public Label Nickname { get; }

    public Label Score { get; }
}
