namespace Krel.Engine;

/// <summary>Keeps the label on its object showing a term, with named parameters.</summary>
public sealed class LocalizedText : Component
{
    readonly Dictionary<string, string> parameters = [];

    public string Term
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    /// <summary>The label's localisation component, which is added when it has none.</summary>
    public static LocalizedText Of(Label label) => label.Object.Find<LocalizedText>() ?? label.Object.Attach(new LocalizedText());

    public void SetParameter(string name, string value)
    {
        parameters[name] = value;
        Show();
    }

    internal override void Attached() => Show();

    void Show()
    {
        if (IsAttached && Term != "")
        {
            Object.Get<Label>().Text = Terms.Get(Term, parameters);
        }
    }
}
