namespace Krel.Game.Growth;

/// <summary>One bonus of the player's list, written on its object's label.</summary>
public sealed class StatItemsScript : Component
{
    string myKey = "";

    /// <param name="value">A fraction: 0.125 reads 12.5%.</param>
    public void InitText(string key, double value, int index)
    {
        myKey = key;
        var label = Object.Get<Label>();
        var percent = BuffStringManager.GetBuffEffectString((float)value);
        label.Text = $"{BuffStringManager.GetBuffEffectTypeString(key)} : <color=#FF0000>{percent}</color>";
        label.Color = index % 2 == 0 ? Color.White : new Color(0.75f, 0.75f, 0.75f);
    }

    public string GetKey() => myKey;
}
