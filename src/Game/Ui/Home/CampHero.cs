/*
 * Shows one party member as an animated puppet by the fire. Build returns the place hidden;
 * Camp.Gather then calls Show, which reveals it for a hero and hides it for null. A press runs
 * ShowOff.
 */
namespace Vrel.Ui;

/// <summary>A place by the fire. Whoever stands there idles, and shows off when pressed.</summary>
public sealed class CampHero : Component
{
    private const string Idle = "Idle";

    private static readonly string[] Tricks = ["H1", "H2"];

    private Puppet puppet = null!;
    private int tricksShown;

    public static Node Build(out CampHero place, float size, bool facingLeft)
    {
        place = new CampHero();
        return Point("Place",
            Picture("kit/shadow").Sized(size * 0.66f, size * 0.2f),
            Figure(out place.puppet, size).Set<Puppet>(puppet => puppet.Mirrored = facingLeft),
            Group("CampHero").Sized(size * 0.5f, size * 0.8f).At(Anchor.Bottom)
                .With(new Button()).OnClick(place.ShowOff))
            .With(place).Hidden();
    }

    public void Show(Character_data? hero)
    {
        Node.Active = hero is not null;
        // Gather runs again whenever the last open view closes. Comparing rigs lets a hero who
        // keeps the place go on idling without a restart.
        if (hero is not null && Assets.Rig(FigureArt.NameOf(hero.id)) is var rig && rig != puppet.Rig)
        {
            puppet.Rig = rig;

            // No two breathe in step.
            puppet.Speed = 0.85f + 0.05f * Node.SiblingIndex;
            puppet.Play(Idle);
        }
    }

    private void ShowOff()
    {
        // The counter alternates the tricks: H1, H2, H1 and so on. A trick plays once, so the
        // queued idle can follow it.
        puppet.Play(Tricks[tricksShown++ % Tricks.Length], loop: false);
        puppet.Queue(Idle);
    }
}
