namespace Vrel.Characters;

/// <summary>Marks a field that holds trait names, for the tools that work on data.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TraitAttribute : Attribute;
