/*
 * An unset value reads as Playable, the member that equals 0.
 */
namespace Vrel.Model;

public enum ChaptersCollectionPlayabilityStatus
{
    Playable,
    Visible,
    Hidden,
}
