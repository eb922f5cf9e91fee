/*
 * Turns a fighter's special skill events into the state of one button. Initialize binds it to a
 * character, whose ready, not-ready and death events switch it on and off through ShowReady. A
 * tap, or auto mode being switched on, goes through UseSkill, which locks the button and asks the
 * character to prepare the skill. OnUpdate lifts the card while the skill is ready. Character
 * events stay connected until the button is destroyed, but the static combat events only while it
 * is enabled.
 */
namespace Vrel.Combat;

/// <summary>A hero's portrait at the foot of the battle, which rises when the special skill can be used.</summary>
public sealed partial class SpecialSkill : Component
{
    private const int animSpeed = 200;
    private const float RisenHeight = 40;

    private Image portrait = null!;
    private Image frame = null!;
    private Image background = null!;
    private Image element = null!;
    private Node panel_NoSkill = null!;
    private Node specialFX = null!;
    private Node idleSpecialFX = null!;
    private Node fallenMark = null!;
    private HealthBar healthBar = null!;
    private EnergyBar energyBar = null!;
    /// <summary>
    /// True while the skill is ready, which lets OnUpdate raise the card.
    /// </summary>
    private bool moveButton;

    /// <summary>
    /// Set by Initialize, which has to run before anything here that reads the character.
    /// </summary>
    public CharacterIA Character { get; private set; } = null!;

    public Button btn_SpecialSkill => Node.Require<Button>();

    public Button SkillButton => btn_SpecialSkill;

    public Skill? Skill => Character.SpecialSkill;

    public void Initialize(CharacterIA character)
    {
        Character = character;
        Node.Name = $"Special-{character.stats.id}";
        character.OnSpecialSkillReady += EnableButton;
        character.OnSpecialSkillNotReady += DisableButton;
        character.OnDeath += DisableButton;
        character.Health.OnHealthDepleted += ShowAsFallen;
        btn_SpecialSkill.Clicked.Add(UseSkill);
        // Starts locked and lowered; only a later ready event unlocks it.
        DisableButton();
        healthBar.Initialize(character.Health);
        energyBar.Initialize(character.Energy);

        var art = Assets_ReferencesManager.Instance;
        var rarity = art.GetRarityAssets(character.stats.rarity);
        portrait.Sprite = art.GetCharacterReferences(character.stats.id)?.partySelectionSprite;
        frame.Sprite = rarity?.frame;
        background.Sprite = rarity?.backgroundAvatar;
        element.Sprite = art.GetElement(character.stats.basicElement).icon;
    }

    public void EnableButton()
    {
        // A swing that lands after the end can still fill the bar.
        if (!CombatManager.CombatFinished)
        {
            ShowReady(true);
            AudioManager.Instance.PlaySound(Assets.Clip("effects/buff"));
        }
    }

    public void DisableButton()
    {
        ShowReady(false);
        // Drops the card back at once, whereas the rise is animated.
        background.Node.Position = Vector2.Zero;
    }

    public void UseSkill()
    {
        // Locking comes first, so that a second tap cannot ask for the same skill again while it
        // is being prepared.
        DisableButton();
        Character.PrepareSpecialSkill();
    }

    /// <summary>
    /// Runs when auto mode is switched on, so a skill that is already waiting is spent right then.
    /// A button that is not ready ignores it.
    /// </summary>
    public void CheckAutoSpecial()
    {
        if (btn_SpecialSkill.Interactable)
        {
            UseSkill();
        }
    }

    protected override void OnEnable()
    {
        CombatAutoMode.OnAutoModeEnabled += CheckAutoSpecial;
        CombatManager.OnCombatEnd += DisableButton;
    }

    protected override void OnDisable()
    {
        CombatAutoMode.OnAutoModeEnabled -= CheckAutoSpecial;
        CombatManager.OnCombatEnd -= DisableButton;
    }

    // Not when it is merely hidden: the tutorial's highlight hides and shows it.
    protected override void OnDestroy()
    {
        Character.OnSpecialSkillReady -= EnableButton;
        Character.OnSpecialSkillNotReady -= DisableButton;
        Character.OnDeath -= DisableButton;
        Character.Health.OnHealthDepleted -= ShowAsFallen;
    }

    protected override void OnUpdate()
    {
        // Repeated in every frame for as long as the skill stays ready.
        if (btn_SpecialSkill.Interactable)
        {
            CombatManager.Instance.ExpectCutIn();
        }

        // At 200 units a second the rise takes about 0.2 seconds. The height is tested before the
        // step, so the card may end up to one frame's step above 40, about 3 units at 60 frames a
        // second.
        if (moveButton && background.Node.Position.Y <= RisenHeight)
        {
            background.Node.Position += new Vector2(0, animSpeed * Time.Delta);
        }
    }

    private void ShowReady(bool ready)
    {
        btn_SpecialSkill.Interactable = ready;
        moveButton = ready;
        panel_NoSkill.Active = !ready;
        specialFX.Active = ready;
        idleSpecialFX.Active = ready;
    }

    private void ShowAsFallen()
    {
        // The greying and the mark come on top of the locked state, and nothing in this class
        // takes them off again.
        DisableButton();
        portrait.Grey = frame.Grey = background.Grey = true;
        fallenMark.Active = true;
    }
}
