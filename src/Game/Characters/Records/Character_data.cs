using Newtonsoft.Json;

namespace Vrel.Characters;

/// <summary>One character, wherever it appears: in the roster, among a level's enemies or in a battle.</summary>
public partial class Character_data
{
    public string id = "";
    public string Name = "";
    public CharacterRarity rarity;
    public bool hidden;
    public bool availableInStore;
    public UnlockedStatus unlockedStatus;
    public int level = 1;
    public int rank = 1;

    public int damageBase;
    public int damageMultiplier;
    public int damageExponential;
    public int healthBase;
    public int healthMultiplier;
    public int healthExponential;
    public int armorBase;
    public int armorMultiplier;
    public int armorExponential;
    public int magicResBase;
    public int magicResMultiplier;
    public int magicResExponential;

    /// <summary>The chance to resist a negative condition.</summary>
    public float tenacity;

    public float criticalChance;
    public float criticalDamageMultiplier;

    /// <summary>Energy gained in a second of battle.</summary>
    public float timeEnergy;

    public float attackDoneEnergy;
    public float dmgReceivedEnergy;

    public FormationPreferredPosition formationPreferredPosition;
    public DamageType damageType;
    public CharacterClass primaryClass;
    public CharacterClass secondaryClass;
    public CharacterElement basicElement;
    public CharacterElement factionElement;
    public CharacterRace race;

    /// <summary>Trait names separated by commas. Blanks are part of a name.</summary>
    [Trait]
    public string traits = "";

    /// <summary>The basic attack, then the special skill.</summary>
    public Skill[] skills = [];

    public PassiveSkill[] passiveSkills = [];
    public bool isMinion;
    public bool isBoss;

    private StatsModifiers? _statsModifiers;

    public delegate void CharacterUpdateAction();

    public delegate void CharacterUIEventAction(Character_data character);

    /// <summary>A fighter on the party grid was tapped.</summary>
    public static event CharacterUIEventAction? OnCharacterClicked;

    /// <summary>Roster records outlive every scene, so a view must unsubscribe when it is destroyed.</summary>
    public event CharacterUpdateAction? OnCharacterUpdate;

    public StatsModifiers statsModifiers
    {
        get => _statsModifiers ??= new StatsModifiers();
        set => _statsModifiers = value;
    }

    [JsonIgnore]
    public int SkillLevelSum => skills.Sum(skill => skill.level) + passiveSkills.Sum(skill => skill.level);

    public void CallUpdateEvent() => OnCharacterUpdate?.Invoke();

    public void OnCharactedUIClicked() => OnCharacterClicked?.Invoke(this);
}
