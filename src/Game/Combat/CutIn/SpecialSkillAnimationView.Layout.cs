/*
 * Builds the hidden node tree of the cut-in: two bars, and a banner of band, figure and caption.
 * The view and the effects component are made first, so that their fields can be filled as each
 * node is built. Both then sit on the same root, where the view finds the effects by Require.
 */
namespace Vrel.Combat;

public sealed partial class SpecialSkillAnimationView
{
    /// <summary>
    /// Resting places. Show adds its sweep to the first and subtracts it from the second, so figure
    /// and caption enter from opposite sides.
    /// </summary>
    private const float FigureX = -560;
    private const float CaptionX = 370;

    public static Node Build()
    {
        var (view, fx) = (new SpecialSkillAnimationView(), new SpecialSkillFX());
        return Group("CutIn",
            Shade(Palette.Ink).Tall(SpecialSkillFX.BAR_MOVE).At(Anchor.Top, 0, -SpecialSkillFX.BAR_MOVE)
                .Ref(out fx.TopBar),
            Shade(Palette.Ink).Tall(SpecialSkillFX.BAR_MOVE).At(Anchor.Bottom, 0, -SpecialSkillFX.BAR_MOVE)
                .Ref(out fx.BottomBar),
            Point("Banner",
                Point("Layers", Picture(out view.band, "battle/cut-in").Rotated(4)).Ref(out fx.LayerHolder),
                Group("Figure").Sized(700).Moved(0, 40).Ref(out view.uiPrefabParent),
                Row(28,
                    Kit.Icon(out view.skillIcon, 150),
                    Column(-10,
                        Kit.Title(out view.heroName).Tinted(Palette.Light),
                        Kit.Display(out view.skillName).AtMost(800)).Aligned(Anchor.Left))
                    .Moved(0, 24).Rotated(4).Ref(out view.caption))
                .Moved(0, 130).Ref(out view.banner))
            .Sorted(BattleLayers.CutIn).Ref(out fx.fxCanvas).With(fx).With(view).Hidden();
    }

    /// <summary>
    /// Elements without an arm of their own get the Energy colour.
    /// </summary>
    private static Color ColorOf(CharacterElement element) => element switch
    {
        CharacterElement.Swamp => Palette.Swamp,
        CharacterElement.City => Palette.City,
        CharacterElement.Sand => Palette.Sand,
        CharacterElement.Darkness => Palette.Darkness,
        _ => Palette.Energy,
    };
}
