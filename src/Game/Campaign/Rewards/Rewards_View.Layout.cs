namespace Vrel.Campaign;

public sealed partial class Rewards_View
{
    /// <summary>The hidden popup, with the scene's level-up popup.</summary>
    public static Node Build() => Group<Rewards_View>("Rewards", view =>
    [
        Kit.Popup("Victory", view.Continue,
            Column(28,
                Group("Trophy",
                    Kit.Rays(Palette.Light, 760),
                    Kit.Icon("icons/trophy", 250).With(new Entrance { FromScale = 2.5f, Delay = 0.1f }),
                    Kit.Sparkles(10)).Sized(560, 230),
                Kit.Display(("Campaign", "victory")).Tinted(Palette.Energy),
                Kit.Panel(12, Kit.Section(("Campaign", "rewards")), Kit.Rewards(out view.rewardsViewer)).Wide(900),
                Row(32,
                    Kit.BigButton("Continue", out view.continueButton, ("Campaign", "continue")),
                    Kit.Plate("NextLevel", out view.nextLevelButton, Tone.Primary,
                        Kit.Title(("Campaign", "next_level")).AtMost(330),
                        Row(0, Kit.Heading(out view.txt_nextLevel).AtMost(130)).On("kit/price-well").Padded(18, 4))
                        .Sized(560, 128).Ref(out view.nextLevelButtonPanel)))
                .With(new Entrance { FromScale = 0.8f }),
            Kit.Confetti()).Ref(out view.rewardsCanvas),
        PlayerLevelUp_View.Build().Ref(out view.playerLevelUpView),
    ]);
}
