namespace Vrel.Combat;

/// <summary>
/// A marker that skill data may name. Like every other condition, it is refreshed rather than stacked.
/// </summary>
public sealed class StackableCondition : StandardCondition;
