/*
 * An unset status reads as Locked; PlayerSnapshot prints the member names into its lines.
 */
namespace Vrel.Model;

public enum ChaptersCollectionStatus
{
    Locked,
    Unlocked,
    Completed,
}
