/*
 * Rates through AndroidStoreURL, without checking which platform it runs on.
 */
namespace Helmbright.Rating;

public sealed class AndroidRateGameService(RateGameSettings settings) : IRateGameService
{
    public void Rate() => Device.OpenUrl(settings.AndroidStoreURL);
}
