/*
 * Lays out the popup that asks for a rating. The out arguments and Ref fill the view's fields
 * while the tree is built, so the rest of the class can reach the buttons and the popup.
 */
namespace Vrel.App;

public sealed partial class RateGameView
{
    /// <summary>
    /// The stars are only a picture: no field or handler is tied to them, so they take no score.
    /// </summary>
    private const int Stars = 5;

    /// <summary>
    /// The popup and its frame both get LaterButtonPressed, so dismissing either is handled as
    /// putting the rating off.
    /// </summary>
    public static Node Build() => Group<RateGameView>("RateGame", view =>
    [
        Kit.Popup("RateGamePopup", view.LaterButtonPressed,
            Kit.Frame(Kit.Heading(("Rating", "title")), 920, view.LaterButtonPressed,
                Kit.Icon("guide/happy", 280),
                Row(8, [.. Enumerable.Range(0, Stars).Select(_ => Kit.Icon("kit/star-filled", 84))]),
                Kit.Body(("Rating", "question")),
                Row(32,
                    Kit.Button("Later", out view.laterButton, ("Rating", "later"), Tone.Secondary),
                    Kit.Button("Rate", out view.rateButton, ("Rating", "rate"))),
                Kit.SmallButton("Never", out view.dontAskAgainButton, ("Rating", "never"), Tone.Panel).Wide(400)))
            .Ref(out view.rateGamePopup),
    ]);
}
