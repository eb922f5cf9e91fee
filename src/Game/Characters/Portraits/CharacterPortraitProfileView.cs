/*
 * Adapts the large portrait to the profile screen, with a row of rank dots between two arrows and
 * a halo behind the figure. Build makes the parts and fills the fields that the base class drives.
 * The base handles stepping and saving, and calls the overrides here to redraw the dots and halo.
 * The inherited star images stay empty, as the dots do their work.
 */
namespace Vrel.Characters;

/// <summary>
/// The portrait as the profile shows it: a dot for each rank, and a halo that grows with the one chosen.
/// </summary>
public sealed class CharacterPortraitProfileView : PortraitDetailedView
{
    private PortraitSelector[] selectors = [];
    private Image halo = null!;

    /// <summary>Placed by the figure's feet.</summary>
    public static Node Build(out CharacterPortraitProfileView view, CharacterProfile profile)
    {
        // The click handler at the end needs this local, because a lambda cannot capture an out
        // parameter.
        var built = view = new CharacterPortraitProfileView { characterProfile = profile };
        // One dot for each rank from 1 to MAX_STARS, in order between the arrows.
        Node[] dots = [.. Enumerable.Range(1, Rank_View.MAX_STARS).Select(PortraitSelector.Build)];
        view.selectors = [.. dots.Select(dot => dot.Require<PortraitSelector>())];
        return Point("Portrait",
            Kit.Rays(Palette.White, 900).Ref(out view.halo).Moved(0, 270),
            Kit.Icon("kit/shadow", 0).Sized(380, 90),
            FigureStand.Build(out view.uiPrefabParent, 620, alwaysLit: true).With(out Button poke),
            Row(4,
                [
                    Arrow("PreviousPortrait", out view.previousPortraitButton, "kit/arrow-left")
                        .OnClick(view.PreviousPortrait),
                    .. dots,
                    Arrow("NextPortrait", out view.nextPortraitButton, "kit/arrow-right").OnClick(view.NextPortrait),
                ]).Named("PortraitRanks").Moved(0, -44))
            .With(view).Do(_ => poke.Clicked.Wire(built.Figure.ShowOff));
    }

    protected override void SetPortraitSprite(Character_data character, int rank)
    {
        base.SetPortraitSprite(character, rank);
        // The cast avoids integer division. Halfway up the ranks the strength is 0.5, giving the
        // halo an alpha of 0.55 and a scale of 0.9.
        var strength = (float)rank / Rank_View.MAX_STARS;
        halo.Color = character.RarityArt.color.WithAlpha(float.Lerp(0.2f, 0.9f, strength));
        halo.Node.Scale = new(float.Lerp(0.7f, 1.1f, strength));
    }

    protected override void SetRankUnlockedStars(int rank)
    {
        foreach (var selector in selectors)
        {
            // Ranks below the hero's first are left out: with a MinRank of 3, dots 1 and 2 are
            // hidden.
            selector.Node.Active = selector.Rank >= character!.MinRank;
            // Marks the rank being viewed and ignores the argument, so currentPortraitRank must be
            // set before this is called.
            selector.SetActive(selector.Rank == currentPortraitRank);
        }
    }

    /// <summary>
    /// Runs on every step, which is what moves the mark to the new dot.
    /// </summary>
    protected override void HighlightRankStar(int characterMinRank, int rank) => SetRankUnlockedStars(rank);

    private static Node Arrow(string name, out Button button, string icon)
    {
        var arrow = Kit.Icon(icon, 48).Named(name).Pressable(out button);
        // Fades the arrow when CheckNavigationButtons disables it at either end.
        button.StateChanged += state => arrow.Alpha = state == ButtonState.Disabled ? 0.3f : 1;
        return arrow;
    }
}
