/*
 * Fills the comparison side of the hero showcase. The inherited Load calls Clear, which hides the
 * results, and later LoadStats, which writes each stat's old, new and gained value. Only then does
 * Load fire the animation trigger and the sound.
 */
namespace Vrel.Characters;

/// <summary>Celebrates a new rank, and compares the hero before and after it.</summary>
public sealed partial class CharacterRankUp_View : HeroShowcase
{
    public const string RANKUP_TRIGGER = "RankUp";

    /// <param name="character">Already at the new rank.</param>
    public override void Load(Character_data character)
    {
        // Runs first because it activates the canvas and fills the labels before the trigger
        // fires.
        base.Load(character);
        animator.SetTrigger(RANKUP_TRIGGER);
        Sounds.Play("effects/rank-up");
    }

    protected override void Clear()
    {
        ShowResults(false);
        base.Clear();
    }

    protected override void LoadStats()
    {
        // The record already holds the new rank, so at rank 5 the old values come from rank 4, at
        // the same level.
        var rank = charData.rank;
        previousMaxLevel.Text = $"{PlayFabData.characterMaxLevelData.GetMaxLevelAtRank(rank - 1)}";
        newMaxLevel.Text = $"{charData.LevelCap}";
        // In a draft with known settings both sides use the drafted rank, so power shows no
        // change.
        Compare(charData.GetPowerAtRank, power, nextPower, addedPower);
        Compare(charData.GetHealthAtRank, health, nextHealth, addedHealth);
        Compare(charData.GetDamageAtRank, damage, nextDamage, addedDamage);
        Compare(charData.GetArmorAtRank, armor, nextArmor, addedArmor);
        Compare(charData.GetMagicResAtRank, magicRes, nextMagicRes, addedMagicRes);

        void Compare(Func<int, int> atRank, Label previous, Label next, Label added)
        {
            var (before, after) = (atRank(rank - 1), atRank(rank));
            previous.Text = before.ToFormattedString();
            next.Text = after.ToFormattedString();
            added.Text = HeroStats.Gain(before, after);
        }
    }

    private void ShowResults(bool show) => statsPanel.Active = btn_Continue.Node.Active = show;
}
