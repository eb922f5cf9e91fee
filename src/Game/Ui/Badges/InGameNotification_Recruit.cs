/*
 * Counts locked heroes for whom CanPay holds one below their minRank, so a minRank of 3 is tested
 * as 2.
 */
namespace Vrel.Ui;

/// <summary>The heroes who can be recruited.</summary>
public sealed class InGameNotification_Recruit : RosterNotification
{
    public static int total;

    public override void CalculateCount() => total = count = PlayFabData.playerCharactersRoster.Count(hero =>
        hero.unlockedStatus == UnlockedStatus.Locked && CanPay(hero, CostsOf(hero).minRank - 1));
}
