namespace Vrel.Combat;

/// <summary>Fills with time, with hits made and with hits taken. When it is full, the special skill is ready.</summary>
public sealed class Energy : Component
{
    private float rechargePerSecond = 1;
    private float currentEnergy;

    public delegate void EnergyChangedAction();

    public delegate void EnergyFullAction();

    public event EnergyChangedAction? OnEnergyChanged;

    /// <summary>Once for each filling, since a full bar gains nothing more.</summary>
    public event EnergyFullAction? OnEnergyFull;

    public int MaxEnergy { get; set; }

    public float CurrentEnergy
    {
        get => currentEnergy;
        set
        {
            currentEnergy = value > 0 ? MathF.Min(value, MaxEnergy) : 0;
            OnEnergyChanged?.Invoke();
        }
    }

    public void Initialize(int maxEnergy, float rechargePerSecond, int initialEnergy)
    {
        this.rechargePerSecond = rechargePerSecond;
        MaxEnergy = maxEnergy;
        CurrentEnergy = initialEnergy;
    }

    public void AddEnergy(float amount)
    {
        if (CurrentEnergy >= MaxEnergy)
        {
            return;
        }

        CurrentEnergy += amount;
        if (CurrentEnergy >= MaxEnergy)
        {
            OnEnergyFull?.Invoke();
        }
    }

    public void UseEnergy(float usedEnergy) => CurrentEnergy -= usedEnergy;

    protected override void OnUpdate()
    {
        if (CombatManager.IsFighting)
        {
            AddEnergy(rechargePerSecond * Time.Delta);
        }
    }
}
