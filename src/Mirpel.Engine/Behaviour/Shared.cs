namespace Mirpel.Engine;

/// <summary>
/// A task setting that several tasks, and code outside the tree, may hold in common. A plain value converts to one.
/// </summary>
public sealed class Shared<T>(T value)
{
    public T Value { get; set; } = value;

    public static implicit operator Shared<T>(T value) => new(value);
}
