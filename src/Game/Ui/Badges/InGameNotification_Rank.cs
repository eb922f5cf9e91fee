/*
 * Counts unlocked heroes below their top rank for whom CanPay holds at their present rank, and
 * shares the result through the static total.
 */
namespace Vrel.Ui;

/// <summary>The heroes who can be ranked up.</summary>
public sealed class InGameNotification_Rank : RosterNotification
{
    public static int total;

    public override void CalculateCount() => total = count = PlayFabData.playerCharactersRoster.Count(hero =>
        hero.unlockedStatus == UnlockedStatus.Unlocked && hero.rank < CostsOf(hero).maxRank && CanPay(hero, hero.rank));
}
