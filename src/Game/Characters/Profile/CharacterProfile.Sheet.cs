/*
 * Copies a hero's record into the labels, icons and child views of the screen. SetCharData is the
 * way in: it stores the record, writes the plain values and leaves gains, attack lines and buttons
 * to the helpers below. It runs again for the same hero after a change, so what it shows or hides
 * is set both ways on each run.
 */
namespace Vrel.Characters;

// Filling the screen from a hero's record.
public sealed partial class CharacterProfile
{
    [Inject] private ILocalizationService localizationService = null!;

    public void SetCharData(Character_data character)
    {
        // Stored first, because the portrait and the trait text are read from charData and not
        // from the argument.
        charData = character;
        charName.Text = character.Name;
        level.Text = $"{character.level}";
        maxLevel.Text = string.Format(MAX_LEVEL_STRING, character.LevelCap);
        power.Text = character.Power.ToFormattedString();
        SetProfilePortrait();

        elementIcon.Sprite = character.ElementArt.iconProfile;
        charClass.Text = $"{character.primaryClass}";
        classIcon.Sprite = character.ClassArt.icon;
        rarityName.Text = $"{character.rarity}";
        rarityBackground.Color = character.RarityArt.color;
        frameShard.Sprite = character.RarityArt.frame;
        backShard.Sprite = character.RarityArt.backgroundAvatar;
        shardPortrait.Sprite = character.Face;
        traits.Text = GetLocalizedTraitsString();

        health.Text = character.Health.ToFormattedString();
        armor.Text = character.Armor.ToFormattedString();
        magicRes.Text = character.MagicRes.ToFormattedString();
        SetNextAttributes(character);
        SetOtherStats(character);

        infoLevelUp.SetCharacter(character);
        rankView.LoadRank(character);
        skillsView.LoadSkills(character);
        SetAction(character);
        // Without a roster view the list is empty, so the arrows stay hidden.
        browseButtons.Active = Browsable.Count > 1;
    }

    public void SetProfilePortrait()
    {
        if (charData is not null)
        {
            portraitView.ShowPortrait();
        }
    }

    /// <summary>
    /// Needs charData to be set. Null entries are dropped, and a trait without an item id shows its
    /// own name untranslated.
    /// </summary>
    public string GetLocalizedTraitsString() => string.Join(", ", charData!.Traits.OfType<Trait>().Select(
        trait => string.IsNullOrEmpty(trait.itemId) ? trait.name : localizationService.Item("Traits", trait.itemId)));

    private void SetNextAttributes(Character_data character)
    {
        nextHealth.Text = Gain(character.GetHealthAtLevel);
        nextDamage.Text = Gain(character.GetDamageAtLevel);
        nextArmor.Text = Gain(character.GetArmorAtLevel);
        nextMagicRes.Text = Gain(character.GetMagicResAtLevel);

        // At level 10 it compares the values at 10 and 11. The limit is the game's top level
        // rather than the hero's LevelCap, so a hero held back by rank still sees a gain.
        string Gain(Func<int, int> atLevel) => character.level < PlayFabData.characterLevelUpData.maxLevel
            ? HeroStats.Gain(atLevel(character.level), atLevel(character.level + 1))
            : MAX_STATS;
    }

    private void SetOtherStats(Character_data character)
    {
        damage.Text = HeroStats.Damage(character, DamageType.Physical);
        magicalPower.Text = HeroStats.Damage(character, DamageType.Magical);
        physicalLine.Active = character.damageType == DamageType.Physical;
        // Any other damage type falls to the magical line, so exactly one of the two shows.
        magicalLine.Active = !physicalLine.Active;
        criticalChance.Text = HeroStats.Percent(character.criticalChance);
        tenacity.Text = HeroStats.Percent(character.tenacity);
        criticalDmg.Text = HeroStats.Percent(character.criticalDamageMultiplier);
    }

    private void SetAction(Character_data character)
    {
        var locked = !character.IsUnlocked;
        img_charLocked.Node.Active = img_shardLocked.Node.Active = panel_msgRecruit.Active = locked;
        infoLevelUp.Node.Active = !locked;
        msgRecruit.Text = localizationService.Item(HeroStats.TextGroup, "recruit");

        var ready = character.HasFragmentsToAdvance;
        // With no FragmentTarget there is nothing to collect toward, so the search button and the
        // notice both stay hidden.
        var isShort = !ready && character.FragmentTarget is not null;
        btn_recruit.Node.Active = ready && locked;
        btn_rankUp.Node.Active = ready && !locked;
        btn_search.Node.Active = isShort && character.availableInStore;
        notInStore.Node.Active = isShort && !character.availableInStore;
    }
}
