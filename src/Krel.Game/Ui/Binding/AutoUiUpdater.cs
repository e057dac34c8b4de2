namespace Krel.Game.Ui;

/// <summary>A widget that shows player data: when it is enabled, and again whenever a field that it names changes.</summary>
public class AutoUiUpdater : Component, IDataBound
{
    /// <summary>Field paths. Changes are announced by top-level name, so a dotted path is read on enabling but does not follow them.</summary>
    public List<string> valueNames = [];

    IReadOnlyList<string> IDataBound.ValueNames => valueNames;

    public void DetectAndUpdate()
    {
        if (DataBinding.Read(valueNames, Object) is { } values)
        {
            ReflectionUpdate(values);
        }
    }

    /// <param name="values">One for each of <see cref="valueNames"/>.</param>
    public virtual void ReflectionUpdate(List<object?> values) => DataBinding.ShowAmount(Object, values);

    protected override void OnEnable()
    {
        Object.Tag = DataBinding.Tag;
        DetectAndUpdate();
    }
}
