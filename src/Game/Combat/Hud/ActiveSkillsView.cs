/*
 * Fills itself with one button per player fighter, the dead included, when combat starts, and then
 * slides into place.
 */
namespace Vrel.Combat;

/// <summary>Holds a special-skill button for each of the player's fighters.</summary>
public sealed class ActiveSkillsView : Component
{
    private readonly Template<SpecialSkill> buttonTemplate = new(SpecialSkill.Build);

    public void Initialize()
    {
        foreach (var fighter in CombatManager.Instance.playerFormation.GetAllCharacters(includeDead: true))
        {
            buttonTemplate.Instantiate(Node).Initialize(fighter);
        }

        Node.MoveTo(Node.Position with { Y = -20 }, 0.35f).Eased(Ease.OutBack);
    }

    protected override void OnEnable() => CombatManager.OnCombatStart += Initialize;

    /// <summary>
    /// The event is static and would otherwise go on calling a disabled view.
    /// </summary>
    protected override void OnDisable() => CombatManager.OnCombatStart -= Initialize;
}
