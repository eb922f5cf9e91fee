namespace Vrel.Characters;

/// <summary>Celebrates a new rank, and compares the hero before and after it.</summary>
public sealed partial class CharacterRankUp_View : HeroShowcase
{
    public const string RANKUP_TRIGGER = "RankUp";

    private readonly Comparison power = new();
    private readonly Comparison health = new();
    private readonly Comparison damage = new();
    private readonly Comparison armor = new();
    private readonly Comparison magicRes = new();

    private Animator animator = null!;
    private Node statsPanel = null!;
    private Label previousMaxLevel = null!;
    private Label newMaxLevel = null!;

    /// <param name="character">Already at the new rank.</param>
    public override void Load(Character_data character)
    {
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
        var rank = charData.rank;
        previousMaxLevel.Text = $"{PlayFabData.characterMaxLevelData.GetMaxLevelAtRank(rank - 1)}";
        newMaxLevel.Text = $"{charData.LevelCap}";
        power.Show(charData.GetPowerAtRank, rank);
        health.Show(charData.GetHealthAtRank, rank);
        damage.Show(charData.GetDamageAtRank, rank);
        armor.Show(charData.GetArmorAtRank, rank);
        magicRes.Show(charData.GetMagicResAtRank, rank);
    }

    private void ShowResults(bool show) => statsPanel.Active = btn_Continue.Node.Active = show;

    private sealed class Comparison
    {
        public Label Previous = null!;
        public Label Next = null!;
        public Label Added = null!;

        public void Show(Func<int, int> valueAtRank, int rank)
        {
            var (previous, next) = (valueAtRank(rank - 1), valueAtRank(rank));
            Previous.Text = previous.ToFormattedString();
            Next.Text = next.ToFormattedString();
            Added.Text = HeroStats.Gain(previous, next);
        }
    }
}
