namespace Krel.Game.Ui;

/// <summary>A popup that reads player data fields when it opens, and follows them if its view gives it <see cref="DataBinding.Tag"/>.</summary>
public class PopupObjectAutoUiUpdater(params List<string> names) : PopupObjectParent, IDataBound
{
    /// <summary>Top-level field names.</summary>
    public List<string> valueNames = names;

    /// <summary>True until the values have been shown once.</summary>
    public bool isStartOnce = true;

    List<string> IDataBound.ValueNames => valueNames;

    public override void PopupStart()
    {
        base.PopupStart();
        DetectAndUpdate();
    }

    public void DetectAndUpdate()
    {
        if (DataBinding.Read(valueNames, dotted: false, ReportUnknown) is { } values)
        {
            ReflectionUpdate(values);
            isStartOnce = false;
        }
    }

    public virtual void ReflectionUpdate(List<object> values) => DataBinding.ShowAsNumber(Object, values);

    static void ReportUnknown(string name)
    {
        Log.Info(name);
        Log.Error("PlayerData에 존재 하지 않는 property 입니다. PlayerData를 확인하세요.");
    }
}
