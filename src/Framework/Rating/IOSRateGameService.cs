/*
 * Rates through AppleStoreURL, without checking which platform it runs on.
 */
namespace Helmbright.Rating;

public sealed class IOSRateGameService(RateGameSettings settings) : IRateGameService
{
    public void Rate() => Device.OpenUrl(settings.AppleStoreURL);
}
