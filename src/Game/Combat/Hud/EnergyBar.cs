namespace Vrel.Combat;

public sealed class EnergyBar : Component
{
    private Energy? energyComponent;
    private Image barSprite = null!;

    public static Node Build(out EnergyBar bar)
    {
        bar = new EnergyBar();
        return Kit.Bar(out bar.barSprite, Palette.Energy).Named("EnergyBar").With(bar);
    }

    public void Initialize(Energy energy)
    {
        Follow(false);
        energyComponent = energy;
        Follow(IsRunning);
        RefreshBar();
    }

    public void RefreshBar() =>
        barSprite.Fill = energyComponent is { MaxEnergy: > 0 } energy ? energy.CurrentEnergy / energy.MaxEnergy : 0;

    // Hidden and shown again, as the tutorial's highlight does, it catches up on what it missed.
    protected override void OnEnable()
    {
        if (energyComponent is not null)
        {
            Follow(true);
            RefreshBar();
        }
    }

    protected override void OnDisable() => Follow(false);

    // It hears of changes only while it runs, and once however often it is set up or shown.
    private void Follow(bool follow)
    {
        energyComponent?.OnEnergyChanged -= RefreshBar;
        if (follow)
        {
            energyComponent?.OnEnergyChanged += RefreshBar;
        }
    }
}
