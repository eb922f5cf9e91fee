/*
 * Fills the popup for one active or passive skill and passes a purchase on to
 * CharactersCollectionController. A caller gives the hero with SetCharData, then the skill, then
 * shows the popup; the skill setters build a Skill_Popup_Data snapshot and redraw from it. Update
 * events from the hero and from the controller both lead to RefreshSkillData, which takes a new
 * snapshot and celebrates if the level rose. Owned levels count from 1 while tiers and cost rows
 * count from 0, so the owned level is also the index of the next tier.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vrel.Characters;

/// <summary>Describes a skill at each of its levels, and sells the next one.</summary>
public sealed partial class Skill_Popup : Component
{
    internal const string TextGroup = "Skill Popup";
    internal const string PassiveType = "PASSIVE";
    internal const int Tiers = 6;

    [Inject] private ILocalizationService localizationService = null!;
    [Inject] private ISkillsDescriptionProvider skillsDescriptionProvider = null!;

    private Character_data? charData;
    private Skill? currentSkill;
    /// <summary>
    /// At most one of currentSkill and currentPassiveSkill is set: each setter clears the other,
    /// and isPassive picks the branch from this one.
    /// </summary>
    private PassiveSkill? currentPassiveSkill;
    private Skill_Popup_Data? currentSkillData;

    /// <summary>
    /// Lets the compiler treat currentPassiveSkill as not null wherever isPassive has been found
    /// true.
    /// </summary>
    [MemberNotNullWhen(true, nameof(currentPassiveSkill))]
    private bool isPassive => currentPassiveSkill is not null;

    /// <summary>
    /// Must come before the skill setters, which compare the hero's level with the next cost.
    /// </summary>
    public void SetCharData(Character_data character)
    {
        // Leaves the former hero first, so only one hero is listened to, and opening the same one
        // twice does not double the handler.
        charData?.OnCharacterUpdate -= RefreshSkillData;
        charData = character;
        character.OnCharacterUpdate += RefreshSkillData;
    }

    public void SetSkillInfo(Skill s, string skill_type, int skill_index, Sprite? icon)
    {
        (currentSkill, currentPassiveSkill) = (s, null);
        var name = localizationService.Item("Skills", s.id);
        currentSkillData = new(name, skill_type, skill_index, icon, s.skillLevels, s.level);
        RefreshSkillInfo();
    }

    public void SetPassiveSkillInfo(PassiveSkill passive, int skillIndex, Sprite? icon)
    {
        (currentSkill, currentPassiveSkill) = (null, passive);
        var name = localizationService.Item("PassiveSkills", passive.id);
        currentSkillData = new(name, PassiveType, skillIndex, icon, passive.skillLevels, passive.level);
        RefreshSkillInfo();
    }

    public void SetCharImage(Sprite? portrait, bool unlocked)
    {
        charPortrait.Sprite = portrait;
        charLocked.Active = !unlocked;
    }

    public void Show(bool status) => Node.Active = status;

    /// <param name="level">The tier, counted from 0.</param>
    public void ShowDescriptionForLevel(int level)
    {
        // A tier the skill does not have gives null, and so does a negative index; the text and
        // tabs then stay as they were.
        if (currentSkillData is not { } data || data.skillLevels.ElementAtOrDefault(level) is not { } tier)
        {
            return;
        }

        // A passive skill is described by its duration, an active one by its cooldown.
        var period = currentPassiveSkill?.duration ?? currentSkill!.cooldown;
        var numbers = skillsDescriptionProvider.GetSkillDescriptionParameters(data.skillLevels, level, period);
        skillDescription.Text =
            string.IsNullOrEmpty(tier.itemId) ? tier.description : Format("Skills", tier.itemId, numbers);

        // Resets all the tabs, so it has to run before the one being read is marked as shown.
        EnableAllLevelButtons();
        levelButtons[level].SetShown(true);

        // With level 3 owned, tiers 0 to 2 hide the requirement, while tier 3, which is level 4,
        // shows the hero level it needs.
        levelRequirement.Node.Active = level >= data.level;
        if (level >= data.level)
        {
            levelRequirement.Text =
                Format(TextGroup, "skill_require_level", Requirement(data.index, level).characterLevel);
        }
    }

    public void UpgradeSkill()
    {
        var slot = currentSkillData!.index;
        if (isPassive)
        {
            CharactersCollectionController.LevelUpPassiveSkill(charData!, currentPassiveSkill, slot);
        }
        else
        {
            CharactersCollectionController.LevelUpSkill(charData!, currentSkill!, slot);
        }

        // Stops a repeated press. The next RefreshSkillInfo works the state out again from
        // CanUpgrade if there is a level left to buy.
        btn_Upgrade.Interactable = false;
    }

    /// <summary>
    /// Tells whether both the resource and the hero's level suffice for the step from level to
    /// level + 1. It looks up a cost row, so callers first make sure that the skill is not at its
    /// last level.
    /// </summary>
    internal static bool CanUpgrade(Character_data character, int slot, int level)
    {
        var needs = Requirement(slot, level);
        return PlayFabData.currencies.SkillResource >= needs.skillResource && character.level >= needs.characterLevel;
    }

    protected override void OnEnable() => CharactersCollectionController.OnCharacterUpdate += RefreshSkillData;

    protected override void OnDisable() => CharactersCollectionController.OnCharacterUpdate -= RefreshSkillData;

    /// <summary>
    /// The hero's event is held while the popup is hidden, unlike the controller's, so it is let go
    /// only here or when another hero is set.
    /// </summary>
    protected override void OnDestroy() => charData?.OnCharacterUpdate -= RefreshSkillData;

    private static SkillLevelUpRequirements Requirement(int slot, int level) =>
        PlayFabData.skillLevelUpCostsTable.skillTables[slot].levelUpRequirements[level];

    private void RefreshSkillData()
    {
        // Keeps the old snapshot, because the setters below replace currentSkillData and the two
        // levels are compared afterwards. An update that comes before any skill was set is
        // ignored.
        if (currentSkillData is not { } before)
        {
            return;
        }

        if (isPassive)
        {
            SetPassiveSkillInfo(currentPassiveSkill, before.index, before.sprite);
        }
        else
        {
            SetSkillInfo(currentSkill!, before.type, before.index, before.sprite);
        }

        // If both events report the same gain, the second finds the higher level already in the
        // snapshot and plays nothing.
        if (currentSkillData.level > before.level)
        {
            Sounds.Play("effects/level-up");
            skillIcon.Node.PunchScale(0.35f, 0.5f);
            confetti.Play();
        }
    }

    private void RefreshSkillInfo()
    {
        var data = currentSkillData!;
        skillName.Text = data.name;
        skillType.Text = data.type;
        skillIcon.Sprite = data.sprite;
        // Opens on the level owned: level 3 is tier 2.
        ShowDescriptionForLevel(data.level - 1);

        var mastered = data.level >= data.skillLevels.Length;
        btn_Upgrade.Node.Active = !mastered;
        // There is no next cost row to read at the last level, so this returns before Requirement
        // is called.
        if (mastered)
        {
            upgradeCostText.Text = localizationService.Item(TextGroup, "skill_max_level");
            upgradeCostText.Color = Palette.Brass;
            upgradeBlocker.Node.Active = false;
            return;
        }

        var needs = Requirement(data.index, data.level);
        var owned = PlayFabData.currencies.SkillResource;
        // The label's colour touches only the owned amount, as the tag keeps the price white: with
        // 40 owned of 50, the 40 turns to the danger colour.
        upgradeCostText.Text =
            $"{owned.ToFormattedString()}<color=#FFFFFF>/{needs.skillResource.ToFormattedString()}</color>";
        upgradeCostText.Color = owned < needs.skillResource ? Palette.Danger : Palette.White;
        btn_Upgrade.Interactable = CanUpgrade(charData!, data.index, data.level);
        upgradeText.Text = Format(TextGroup, "skill_tolvl", data.level + 1);
        upgradeBlocker.Node.Active = charData!.level < needs.characterLevel;
        upgradeBlocker.Text = Format(TextGroup, "skill_require_level", needs.characterLevel);
    }

    private void EnableAllLevelButtons()
    {
        foreach (var (index, tab) in levelButtons.Index())
        {
            tab.SetStatus(index < currentSkillData!.level ? readyIcon : blockedIcon);
            tab.SetShown(false);
        }
    }

    private string Format(string group, string item, params object[] values) =>
        string.Format(localizationService.CurrentCulture, localizationService.Item(group, item), values);
}
