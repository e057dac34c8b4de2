namespace Krel.Game.Ui;

/// <summary>Shows player data fields: when it is enabled, and whenever one of them changes while it is visible.</summary>
public class AutoUiUpdater(params List<string> paths) : Component, IDataBound
{
    /// <summary>Field paths. A dotted path is read, but only a top-level name is told of a change set.</summary>
    public List<string> valueNames = paths;

    Action<string>? reportUnknown;

    List<string> IDataBound.ValueNames => valueNames;

    public void DetectAndUpdate()
    {
        if (DataBinding.Read(valueNames, dotted: true, reportUnknown ??= ReportUnknown) is { } values)
        {
            ReflectionUpdate(values);
        }
    }

    /// <param name="values">In the order of <see cref="valueNames"/>; null for a field that holds nothing.</param>
    public virtual void ReflectionUpdate(List<object> values) => DataBinding.ShowAsNumber(Object, values);

    protected override void OnEnable()
    {
        Object.Tag = DataBinding.Tag;
        DetectAndUpdate();
    }

    void ReportUnknown(string path) =>
        Log.Error($"PlayerData에 존재 하지 않는 property 입니다. PlayerData를 확인하세요. : {path} / gameobject name : {Object.Name}");
}
