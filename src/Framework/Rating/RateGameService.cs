/*
 * Rates through DefaultURL, the address tied to no particular store.
 */
namespace Helmbright.Rating;

public sealed class RateGameService(RateGameSettings settings) : IRateGameService
{
    public void Rate() => Device.OpenUrl(settings.DefaultURL);
}
