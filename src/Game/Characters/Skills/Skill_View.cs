/*
 * Draws one skill entry and opens the shared popup for it. SetSkillPopup has to be called first,
 * because SetSkill and SetPassiveSkill end in Show, which needs the hero and the unlocked status
 * to decide on the upgrade mark. A press runs LoadPopup, which hands the remembered hero, skill,
 * slot and icon to the popup.
 */
namespace Vrel.Characters;

/// <summary>One skill on the profile. Pressing it opens the skill popup.</summary>
public sealed class Skill_View : Component
{
    public Button btn_popup = null!;

    private Label skillName = null!;
    private Label skillLevel = null!;
    private Image icon = null!;
    private Node upgradeMark = null!;
    private Skill? skill;
    /// <summary>
    /// Null for an active skill; LoadPopup chooses the popup's setter by this alone.
    /// </summary>
    private PassiveSkill? passiveSkill;
    private Skill_Popup skillPopup = null!;
    private Character_data charData = null!;
    private string skillType = "";
    /// <summary>
    /// Whether the hero is unlocked, as Skills_View passes it. A locked hero gets no upgrade mark,
    /// and the popup puts a lock on the portrait.
    /// </summary>
    private bool charStatus;
    private int skillIndex;

    public static Node Build()
    {
        var view = new Skill_View();
        return Column(0,
                Kit.Icon(out view.icon, 96).Containing(
                    Kit.Icon("kit/arrow-up", 44).At(Anchor.TopRight, -22, -4).Ref(out view.upgradeMark)
                        .With(new Sway { Shift = new(0, 4), Period = 0.9f })),
                Kit.Tag(out view.skillName).Set<Label>(name => name.Wrap = true).Fill(),
                Kit.Tag(out view.skillLevel).Tinted(Palette.Brass).AtMost(160))
            .Fill().Padded(10, 14, 10, 18).On("kit/panel-card").With(view)
            .Pressable(out view.btn_popup).OnClick(view.LoadPopup);
    }

    public void SetSkillPopup(Skill_Popup popup, Character_data character, bool status) =>
        (skillPopup, charData, charStatus) = (popup, character, status);

    public void SetSkill(Skill s, int skill_index, ILocalizationService localization)
    {
        skill = s;
        // Upper case by invariant rules, so the label does not vary with the device's culture.
        skillType = $"{s.typeLabel}".ToUpperInvariant();
        skillName.Text = localization.Item("Skills", s.id);
        Show(skill_index, s.iconName, s.level, s.skillLevels.Length, localization);
    }

    public void SetPassiveSkill(PassiveSkill passive, int skillIndex, ILocalizationService localization)
    {
        passiveSkill = passive;
        skillType = Skill_Popup.PassiveType;
        skillName.Text = localization.Item("PassiveSkills", passive.id);
        Show(skillIndex, passive.iconName, passive.level, passive.skillLevels.Length, localization);
    }

    public void LoadPopup()
    {
        // The hero goes in first, because the skill setters below at once weigh the cost against
        // that hero's level.
        skillPopup.SetCharData(charData);
        if (passiveSkill is not null)
        {
            skillPopup.SetPassiveSkillInfo(passiveSkill, skillIndex, icon.Sprite);
        }
        else
        {
            skillPopup.SetSkillInfo(skill!, skillType, skillIndex, icon.Sprite);
        }

        skillPopup.SetCharImage(charData.FirstPortrait, charStatus);
        // Shown last, when all the contents are in place.
        skillPopup.Show(true);
    }

    /// <summary>
    /// The part that both kinds of skill share. The slot counts from 0 and also selects the cost
    /// table, while the node's name counts from 1, so slot 0 becomes Skill1.
    /// </summary>
    private void Show(int slot, string iconName, int level, int tiers, ILocalizationService localization)
    {
        skillIndex = slot;
        Node.Name = $"Skill{slot + 1}";
        icon.Sprite = Assets_ReferencesManager.Instance.GetSkillIcon(iconName);
        skillLevel.Text = $"{localization.Item(Skill_Popup.TextGroup, "skill_level")} {level}/{Skill_Popup.Tiers}";
        // The order of the tests matters: level < tiers guards the cost lookup in CanUpgrade,
        // which a skill at its last level must not reach.
        upgradeMark.Active = charStatus && level < tiers && Skill_Popup.CanUpgrade(charData, slot, level);
    }
}
