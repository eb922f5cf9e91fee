/*
 * Rates through WebURL, without checking which platform it runs on.
 */
namespace Helmbright.Rating;

public sealed class WebGLRateGameService(RateGameSettings settings) : IRateGameService
{
    public void Rate() => Device.OpenUrl(settings.WebURL);
}
