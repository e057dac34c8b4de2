namespace Krel.Game.Ui;

/// <summary>A row of a recycling list. It is handed one item number after another as the list scrolls.</summary>
public class ListItemParentScript : Component
{
    public int myId;

    /// <summary>Unset until the row gets its first item, which a spare row may never do.</summary>
    public ListItemManagerScript listManager = null!;

    /// <summary>An override calls this first and then draws the item.</summary>
    public virtual void SetId(int _myId, ListItemManagerScript _listManager) => (myId, listManager) = (_myId, _listManager);

    public void AddId() => SetId(myId + 1, listManager);

    public int GetId() => myId;

    public void ReInit() => SetId(myId, listManager);
}
