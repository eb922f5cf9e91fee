namespace Vrel.Combat;

/// <summary>A health bar, with a pale trail that lingers to show what was just lost.</summary>
public sealed class HealthBar : Component
{
    private const float DAMAGED_HEALTH_SHRINK_TIMER_MAX = 0.6f;

    private Health? healthSystem;
    private Image barSprite = null!;
    private Image damageBarSprite = null!;
    private float damagedHealthShrinkTimer;

    public static Node Build(out HealthBar bar)
    {
        bar = new HealthBar();
        var health = Picture(out bar.barSprite, "kit/bar-fill").Fill(3).Tinted(Palette.Action);
        return Kit.Bar(out bar.damageBarSprite, Palette.Parchment, health).Named("HealthBar").With(bar);
    }

    public void Initialize(Health health)
    {
        Follow(false);
        healthSystem = health;
        Follow(IsRunning);
        RefreshBar();
    }

    public void ShowSide(bool enemy) => barSprite.Color = enemy ? Palette.Danger : Palette.Action;

    public void RefreshBar()
    {
        if (healthSystem is null)
        {
            return;
        }

        var ratio = (float)healthSystem.CurrentHealth / healthSystem.MaxHealth;
        if (ratio > barSprite.Fill)
        {
            damageBarSprite.Fill = barSprite.Fill;
        }
        else
        {
            damagedHealthShrinkTimer = DAMAGED_HEALTH_SHRINK_TIMER_MAX;
        }

        barSprite.Fill = ratio;
        ShowTrail();
    }

    protected override void OnUpdate()
    {
        damagedHealthShrinkTimer -= Time.Delta;
        if (damagedHealthShrinkTimer < 0 && barSprite.Fill < damageBarSprite.Fill)
        {
            damageBarSprite.Fill = MathF.Max(damageBarSprite.Fill - Time.Delta, barSprite.Fill);
            ShowTrail();
        }
    }

    // Hidden and shown again, as the tutorial's highlight does, it catches up on what it missed.
    protected override void OnEnable()
    {
        Follow(true);
        RefreshBar();
    }

    protected override void OnDisable() => Follow(false);

    // It hears of changes only while it runs, and once however often it is set up or shown.
    private void Follow(bool follow)
    {
        healthSystem?.OnHealthChanged -= RefreshBar;
        if (follow)
        {
            healthSystem?.OnHealthChanged += RefreshBar;
        }
    }

    // Once it has caught up, the health hides the trail, which is then not drawn at all.
    private void ShowTrail() => damageBarSprite.Node.Active = damageBarSprite.Fill > barSprite.Fill;
}
