namespace Vrel.Combat;

/// <summary>One column of a formation: a cell for each row.</summary>
public sealed class FormationColumn
{
    public readonly CharacterIA?[] characters = new CharacterIA?[Formation.Rows];
}
