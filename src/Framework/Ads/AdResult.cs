/*
 * Names how a video ended, from which VideoAdsModule picks its event.
 */
namespace Helmbright.Ads;

public enum AdResult
{
    Finished,
    Skipped,
    Failed,
}
