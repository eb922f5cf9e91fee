/*
 * Builds the challenges screen as a card shelf with a hint and a pill for the time until the next
 * day, and stores the nodes that the view fills, with the screen itself as canvas.
 */
namespace Vrel.Campaign;

public sealed partial class ChallengeModeView
{
    public static Node Build() => Kit.Screen<ChallengeModeView>(
        "ChallengesScreen", "scenes/backdrop", ("Home", "challenges"), view => view.Hide(), view =>
        [
            CardShelf.Build(out view.challengesContainer, InfoType.Challenges,
                CardShelf.Hint(("Challenges", "hint")),
                Kit.Pill(
                    Kit.Icon("icons/calendar", 40),
                    Kit.Tag(("Challenges", "next_day")),
                    Kit.Number(out view.countdown))),
        ])
        .WithTopBar(EconomyBarLayout.Challenge).Do(screen => screen.Require<ChallengeModeView>().canvas = screen);
}
