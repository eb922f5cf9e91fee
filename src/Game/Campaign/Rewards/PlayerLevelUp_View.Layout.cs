/*
 * Builds the level-up popup around a view that is created first, because the tree writes its
 * labels, panels and button into that view and takes Back and Continue from it. The view is
 * attached last, to the outer node, while playerLevelUpCanvas is the popup inside. Hiding the
 * popup therefore leaves the view's own node as it is.
 */
namespace Vrel.Campaign;

public sealed partial class PlayerLevelUp_View
{
    public static Node Build()
    {
        var view = new PlayerLevelUp_View { economyBarSettings = EconomyBarSettings.Unchanged };
        var popup = Kit.Popup("LevelUp", view.Back,
            Kit.Frame(Kit.Heading(("PlayerLevelUp", "title")), 920, null,
                Group("Shield",
                    Kit.Rays(Palette.Light, 460),
                    Kit.Icon("kit/level-shield", 230).With(new Entrance { FromScale = 2.5f, Delay = 0.15f })
                        .Containing(Kit.Display(out view.txt_newLevel).AtMost(150).Moved(0, 14)),
                    Kit.Sparkles()).Sized(420, 250),
                Row(24,
                    Kit.Heading(out view.txt_levelFrom).Tinted(Palette.Muted),
                    Kit.Icon("kit/arrow-right", 56),
                    Kit.Title(out view.txt_levelTo).Tinted(Palette.Action)),
                Kit.Pill(Kit.Number(out view.unlockedModes).Tinted(Palette.Brass).AtMost(740))
                    .Ref(out view.unlockedPanel),
                Kit.Inset(12, Kit.Section(("Campaign", "rewards")), Kit.Rewards(out view.rewardsViewer)).FillWidth(),
                Row(16).Named("Features").Hidden().Ref(out view.featuresContainer),
                Kit.Button("Continue", out view.btn_Continue, ("Campaign", "continue")).Wide(400)
                    .OnClick(view.Continue)),
            Kit.Confetti());
        // Can only be read here, since rewardsViewer is null until the tree above is built.
        // ShowCurrentRewardVFX passes this container to the fly-in.
        view.rewardsContainer = view.rewardsViewer.rewardsContainer;
        return Group("PlayerLevelUp", popup.Ref(out view.playerLevelUpCanvas)).Sorted(Layers.Popups).With(view);
    }
}
