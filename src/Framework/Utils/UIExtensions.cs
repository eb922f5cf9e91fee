/*
 * Sets an image's opacity, and does nothing for a null or destroyed image.
 */
namespace Helmbright.Utils;

public static class UIExtensions
{
    public static void SetAlpha(this Image? image, float alpha)
    {
        if (image is { IsDestroyed: false })
        {
            image.Alpha = alpha;
        }
    }
}
