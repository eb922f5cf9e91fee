namespace Vrel.Engine;

/// <summary>Marks a component's field or method to be filled from its scene's services. Fields go first.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>Leaves the field as it is when nothing is bound, which is otherwise an error.</summary>
    public bool Optional { get; init; }
}
