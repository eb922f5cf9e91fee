namespace Vrel.Store;

/// <summary>A bar that shows how near a hero's fragments are to recruiting or ranking up.</summary>
public sealed class FragmentProgress : Component
{
    private ProgressBar_View bar = null!;
    private Character_data? hero;

    /// <summary>Fragments that are owned already, but have yet to be counted in.</summary>
    public int Withheld
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Refresh();
            }
        }
    }

    public static Node Build(out FragmentProgress progress) =>
        Kit.Progress(out var bar).With(progress = new FragmentProgress { bar = bar });

    public void Show(Character_data shown)
    {
        hero = shown;
        Refresh();
    }

    protected override void OnEnable() => StoreController.OnChestPurchaseSuccessful += Refresh;

    protected override void OnDisable() => StoreController.OnChestPurchaseSuccessful -= Refresh;

    private void Refresh()
    {
        var owned = (hero?.OwnedFragments ?? 0) - Withheld;
        if (hero?.FragmentTarget is { } target)
        {
            bar.LoadProgressBar((float)owned / target, $"{owned} / {target}");
        }
        else
        {
            bar.LoadProgressBar(1, $"{owned}");
        }
    }
}
