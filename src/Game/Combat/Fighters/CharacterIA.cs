namespace Vrel.Combat;

/// <summary>
/// A fighter. Battles have no turns: each one counts its own cooldowns down and swings when a skill is ready, and the
/// swing's animation calls back on the frame where it lands.
/// </summary>
public sealed partial class CharacterIA : Component
{
    /// <summary>Makes the fighter set itself up from a copy of <see cref="stats"/>, without a formation.</summary>
    public bool autoInitialize;

    public Character_data stats = null!;
    public bool isEnemy;

    /// <summary>The multipliers of this battle, on top of those of the record. Conditions change them.</summary>
    public StatsModifiers combatStatsModifiers = new();

    private readonly List<PassiveSkillTrigger> passiveSkillsTriggers = [];

    private Health myHealth = null!;
    private Energy myEnergy = null!;
    private Animator m_animator = null!;
    private Puppet skeleton = null!;
    private CharacterPopupsHandler popupsHandler = null!;
    private bool isInitialized;

    public CharacterCombatStatistics CombatStatistics { get; } = new();

    /// <summary>How fast cooldowns run. Animations and condition timers ignore it.</summary>
    public float CombatSpeed { get; set; } = 1;

    public Health Health => myHealth;

    public Energy Energy => myEnergy;

    public Animator Animator => m_animator;

    public Puppet Skeleton => skeleton;

    public CharacterPopupsHandler PopupsHandler => popupsHandler;

    public bool IsDead => isInitialized && CurrentHealth <= 0;

    public int CurrentHealth => myHealth.CurrentHealth;

    public float HealthPercentage => (float)CurrentHealth / myHealth.MaxHealth;

    public float CurrentEnergy => myEnergy.CurrentEnergy;

    public int CombatHealth => (int)(combatStatsModifiers.health * stats.Health);

    public int CombatDamage => (int)(combatStatsModifiers.damage * stats.Damage);

    public int CombatArmor => (int)(combatStatsModifiers.armor * stats.Armor);

    public int CombatMagicRes => (int)(combatStatsModifiers.magicRes * stats.MagicRes);

    /// <summary>The record is kept by reference, and the cooldowns of the battle are written into its skills.</summary>
    public void SetCharacterData(Character_data data)
    {
        stats = data;
        FillInfoPanel();
    }

    /// <summary>
    /// Readies the fighter for battle. Both sides must stand first, as passives choose whom to watch now.
    /// </summary>
    public void Initialize()
    {
        foreach (var skill in stats.skills.Where(skill => skill.timedSkill))
        {
            timedSkills.Add(skill);
            skill.InitializeCooldown();
        }

        foreach (var passiveSkill in stats.passiveSkills)
        {
            InitializePassiveSkill(passiveSkill);
        }

        ShowBattleUI(bars: true, infoPanel: false);
        myHealth.Initialize(stats.Health);
        healthBar.Initialize(myHealth);
        if (SpecialSkill is { } special)
        {
            myEnergy.Initialize(special.energy, stats.timeEnergy, 0);
            energyBar.Initialize(myEnergy);
        }
        else
        {
            energyBar.Node.Active = false;
        }

        isInitialized = true;
    }

    public void InitializePassiveSkill(PassiveSkill? passiveSkill)
    {
        if (passiveSkill is null)
        {
            return;
        }

        Log.Info($"Initializing passive skill: {passiveSkill.id} - {passiveSkill.triggerType}");
        var trigger = PassiveSkillTrigger.Create(passiveSkill.triggerType);
        trigger.SetPassiveSkill(passiveSkill, this);
        passiveSkillsTriggers.Add(trigger);
    }

    public void StartRandomIdle() => m_animator.SetTrigger(FighterAnimator.idleTrigger);

    public void StopAnimator(CharacterIA attacker)
    {
        if (attacker != this)
        {
            m_animator.Speed = 0;
        }
    }

    public void ResumeAnimator(CharacterIA attacker) => m_animator.Speed = 1;

    public void StopFighting()
    {
        myEnergy.Enabled = false;
        ShowBattleUI(bars: false, infoPanel: false);
        if (isEnemy != CombatManager.CombatWin)
        {
            m_animator.SetTrigger(FighterAnimator.CheerTrigger);
        }
    }

    public PuppetClip? GetAnimationClip(string name) =>
        m_animator.States.Select(state => state.Clip).FirstOrDefault(clip => clip?.Name == name);

    protected override void OnCreate()
    {
        RememberRestingModifiers();
        ShowBattleUI(bars: false, infoPanel: true);
        if (autoInitialize)
        {
            SetCharacterData(CloneUtils.DeepClone(stats));
            Initialize();
        }

        StartRandomIdle();
    }

    protected override void OnEnable()
    {
        myEnergy.OnEnergyFull += EnergyFullHandler;
        myHealth.OnHealthDepleted += Kill;
        CombatManager.OnCombatEnd += StopFighting;
        CombatManager.OnSpecialSkillStart += StopAnimator;
        CombatManager.OnSpecialSkillEnd += ResumeAnimator;
    }

    protected override void OnDisable()
    {
        myEnergy.OnEnergyFull -= EnergyFullHandler;
        myHealth.OnHealthDepleted -= Kill;
        CombatManager.OnCombatEnd -= StopFighting;
        CombatManager.OnSpecialSkillStart -= StopAnimator;
        CombatManager.OnSpecialSkillEnd -= ResumeAnimator;
    }

    protected override void OnUpdate()
    {
        if (CombatManager.IsFighting && isInitialized && !IsDead)
        {
            Fight();
        }

        Fade();
    }

    protected override void OnDestroy() => passiveSkillsTriggers.ForEach(trigger => trigger.Release());

    private void Fight()
    {
        ReduceConditions();

        // Bleeding may just have been fatal.
        if (IsDead || IsDisabled)
        {
            return;
        }

        ReduceCooldowns();

        // The last opponent takes a moment to fall, and a cut-in against an empty field would only hold up the result.
        if (waitingForSpecial && !busyAttacking && CombatManager.Instance.OpponentsOf(this).CharactersAlive > 0)
        {
            UseSpecialSkill();
        }
    }
}
