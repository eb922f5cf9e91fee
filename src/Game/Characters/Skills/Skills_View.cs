/*
 * Fills a row with one Skill_View for each skill of a hero. LoadSkills empties the row, then adds
 * the entries, each tied to the one popup before it gets its skill.
 */
namespace Vrel.Characters;

/// <summary>A hero's skills in slot order: the active ones, then the passive ones.</summary>
public sealed class Skills_View(Skill_Popup skillPopup) : Component
{
    private readonly Template<Skill_View> skillPrefab = new(Skill_View.Build);

    [Inject] private ILocalizationService localizationService = null!;

    private Node skillsContainer = null!;

    /// <summary>
    /// The view is assigned inside With, before Ref stores the row in its field, so the calls
    /// cannot change places.
    /// </summary>
    public static Node Build(out Skills_View view, Skill_Popup popup) =>
        Row(10).Named("Skills").Fill().With(view = new Skills_View(popup)).Ref(out view.skillsContainer);

    public void LoadSkills(Character_data character)
    {
        Clear();
        foreach (var (index, skill) in character.skills.Index())
        {
            AddEntry(character).SetSkill(skill, index, localizationService);
        }

        foreach (var (index, skill) in character.passiveSkills.Index())
        {
            // Passive slots carry on after the active ones: with 3 active skills, the first
            // passive gets slot 3. The same number later picks its cost table.
            AddEntry(character).SetPassiveSkill(skill, character.skills.Length + index, localizationService);
        }
    }

    public void Clear() => skillsContainer.DestroyChildren();

    private Skill_View AddEntry(Character_data character)
    {
        var entry = skillPrefab.Instantiate(skillsContainer);
        // Has to precede SetSkill and SetPassiveSkill, which read the hero given here.
        entry.SetSkillPopup(skillPopup, character, character.IsUnlocked);
        return entry;
    }
}
