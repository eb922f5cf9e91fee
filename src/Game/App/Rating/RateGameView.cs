/*
 * Shows a popup that asks the player for a rating and reports the answer to the server. At start
 * it hooks up the three buttons and requests the player's status, and ShowRateGamePopup does
 * nothing once that status says the game is rated. Each of the three buttons ends by hiding the
 * popup.
 */
using Helmbright.Rating;

namespace Vrel.App;

/// <summary>Asks for a rating, unless the server knows that the player has rated or declined for good.</summary>
public sealed partial class RateGameView : Component
{
    [Inject] private readonly IRateGameService rateGameService = null!;
    [Inject] private readonly IRateGamePlayerService rateGamePlayerService = null!;

    private Button rateButton = null!;
    private Button laterButton = null!;
    private Button dontAskAgainButton = null!;
    private Node rateGamePopup = null!;
    private bool gameAlreadyRated;

    public void ShowRateGamePopup()
    {
        if (!gameAlreadyRated)
        {
            rateGamePopup.Active = true;
        }
    }

    public void HideRateGamePopup() => rateGamePopup.Active = false;

    public void RateButtonPressed()
    {
        rateGamePlayerService.SendPlayerRatedGame().Forget();
        rateGameService.Rate();
        HideRateGamePopup();
    }

    public void LaterButtonPressed() => HideRateGamePopup();

    public void DontAskAgainButtonPressed()
    {
        // The same message as after a real rating, so the stored status covers both answers and
        // one flag is enough here.
        rateGamePlayerService.SendPlayerRatedGame().Forget();
        HideRateGamePopup();
    }

    protected override void OnStart()
    {
        dontAskAgainButton.Clicked.Add(DontAskAgainButtonPressed);
        laterButton.Clicked.Add(LaterButtonPressed);
        rateButton.Clicked.Add(RateButtonPressed);
        GetRateGameStatus().Forget();
    }

    private async Task GetRateGameStatus() => gameAlreadyRated = await rateGamePlayerService.GetPlayerRatedGameStatus();
}
