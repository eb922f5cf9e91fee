/*
 * Keeps health between 0 and MaxHealth. Damage and healing both go through the CurrentHealth
 * setter, which clamps the value and raises the events, and then float a popup if the node has a
 * handler.
 */
namespace Vrel.Combat;

/// <summary>The pool that damage and healing change.</summary>
public sealed class Health : Component
{
    private int currentHealth;
    private CharacterPopupsHandler? _popupsHandler;

    public delegate void HealthChanged();

    public event HealthChanged? OnHealthChanged;

    public event HealthChanged? OnHealthDepleted;

    public int MaxHealth { get; set; }

    public int CurrentHealth
    {
        get => currentHealth;
        set
        {
            currentHealth = value <= 0 ? 0 : Math.Min(value, MaxHealth);
            // Tests the unclamped value: 50 damage on 30 health gives -20, stored as 0. Depletion
            // is raised before the change, and again on every later set to 0 or less.
            if (value <= 0)
            {
                OnHealthDepleted?.Invoke();
            }

            OnHealthChanged?.Invoke();
        }
    }

    private CharacterPopupsHandler? PopupsHandler => _popupsHandler ??= Node.Get<CharacterPopupsHandler>();

    public void Initialize(int maxHealth) => Initialize(maxHealth, maxHealth);

    public void Initialize(int maxHealth, int initialHealth)
    {
        // Must come first, because the setter caps at it.
        MaxHealth = maxHealth;
        CurrentHealth = initialHealth;
    }

    public void TakeDamage(int damage, bool isCritical)
    {
        CurrentHealth -= damage;
        PopupsHandler?.ShowDamageTextUI($"- {damage.ToFormattedString()}", isCritical);
    }

    public void Heal(int healing)
    {
        CurrentHealth += healing;
        PopupsHandler?.ShowHealTextUI($"+ {healing.ToFormattedString()}");
    }
}
