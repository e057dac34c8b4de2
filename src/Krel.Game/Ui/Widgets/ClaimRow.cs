namespace Krel.Game.Ui;

/// <summary>
/// A row of a reward list that pays crystals and ruin tickets: its picture, title and amounts, a claim button, and the cover
/// that marks a claimed reward. Its script takes the parts, and the row is built around them.
/// </summary>
public sealed class ClaimRow
{
    public ClaimRow()
    {
        ButtonText = Kit.Text("", Theme.BodySize, Theme.Ink);
        Button = Kit.RaisedButton(Faces.Gold, null, ButtonText).Named("Claim").Wide(210);
    }

    public Label Title { get; } = Kit.Text().Left();

    public Label Crystals { get; } = Kit.Text("", Theme.SmallSize, Theme.Mint);

    public Label RuinTickets { get; } = Kit.Text("", Theme.SmallSize, Theme.Gold);

    public Button Button { get; }

    public Image ButtonImage => Button.Object.Get<Image>();

    public Label ButtonText { get; }

    public SceneObject ClaimedCover { get; } =
        Kit.Box(Faces.Rounded(Theme.Ink.WithAlpha(0.5f), 22), Kit.Icon("check", 92).Pinned(Align.Left, 36)).Filling();

    public SceneObject Build(SceneObject picture, Action onClaim, float height)
    {
        var earnings = Kit.Row(Kit.Amount("crystal", Crystals), Kit.Amount("ruin_ticket", RuinTickets));
        return Kit.Row(picture, Kit.Lines(Title, earnings.Packed(Align.Left).High(60)), Button.OnClick(onClaim), ClaimedCover)
            .On(Faces.Raised).Padded(20, 12).High(height);
    }
}
