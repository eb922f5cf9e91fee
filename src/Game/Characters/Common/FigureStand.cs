namespace Vrel.Characters;

/// <summary>
/// The spot on a screen where a character's living figure stands. One who is not recruited stands in shadow.
/// </summary>
public sealed class FigureStand : Component
{
    private static readonly Color Shadowed = Color.Lerp(Palette.Muted, Palette.Panel, 0.4f);

    private string? characterId;
    private bool locked;
    private int latestRequest;
    private Puppet? puppet;

    /// <summary>Shows a character in full colour even before they are recruited.</summary>
    public bool AlwaysLit { get; init; }

    /// <summary>A square of the given side, placed by the figure's feet.</summary>
    public static Node Build(out FigureStand stand, float size, bool alwaysLit = false) =>
        new Node("Figure") { Size = new(size), Pivot = Rig.FeetPivot }
            .With(stand = new FigureStand { AlwaysLit = alwaysLit });

    /// <summary>A figure that is there already stays, so that a refresh does not make it blink.</summary>
    public async Task Show(Character_data character, ICharacterAssetReferenceResolver resolver)
    {
        locked = !AlwaysLit && !character.IsUnlocked && !character.HasFragmentsToAdvance;
        if (character.id == characterId && puppet is not null)
        {
            Light();
            return;
        }

        var request = ++latestRequest;
        (characterId, puppet) = (character.id, null);
        Node.DestroyChildren();
        if (Assets_ReferencesManager.Instance.GetCharacterReferences(character.id) is not { } pack)
        {
            return;
        }

        var template = await resolver.Resolve(pack.uiTemplate);
        if (request == latestRequest && !IsDestroyed)
        {
            puppet = template?.Instantiate(Node).Get<Puppet>();
            Light();
        }
    }

    public void Greet() => Perform("H1");

    public void ShowOff() => Perform("H2");

    /// <summary>A flash and a jump for joy.</summary>
    public void Cheer()
    {
        Greet();
        if (puppet is { } lit)
        {
            Tween.To(lit.Node, 0.8f, 0, 0.35f, flash => lit.Flash = flash);
            Node.PunchScale(0.05f, 0.3f);
        }
    }

    private void Perform(string clip)
    {
        if (puppet is not null && puppet.Clip != puppet.Rig?.Clip(clip))
        {
            puppet.Play(clip, loop: false);
            puppet.Queue("Idle");
        }
    }

    private void Light() => puppet?.Color = locked ? Shadowed : Palette.White;
}
