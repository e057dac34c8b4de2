namespace Krel.Game.Ui;

/// <summary>A popup's place in its scene's list, written as a number or as a value of either popup enumeration.</summary>
public readonly record struct PopupNumber(int Value)
{
    public static implicit operator PopupNumber(int index) => new(index);

    public static implicit operator PopupNumber(InGameIndex index) => new((int)index);

    public static implicit operator PopupNumber(objectIndex index) => new((int)index);
}
