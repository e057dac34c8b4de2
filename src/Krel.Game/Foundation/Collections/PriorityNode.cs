namespace Krel.Game.Foundation;

/// <summary>One entry of a <see cref="PriorityList{T}"/>.</summary>
public sealed class PriorityNode<T>(double priority, T value)
{
    T targetValue = value;
    double priority = priority;

    public void InitNode(double priority, T value) => (this.priority, targetValue) = (priority, value);

    public double GetPriority() => priority;

    public T GetTargetValue() => targetValue;

    /// <summary>Does not move the node within its list.</summary>
    public void UpdatePriority(double priority) => this.priority = priority;
}
