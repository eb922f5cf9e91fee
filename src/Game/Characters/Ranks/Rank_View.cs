/*
 * Redraws one hero's stars, fragment bar and card extras from the character record. LoadRank first
 * clears the old state, then derives every switch from two facts: whether the hero is unlocked and
 * whether the fragments suffice. The view keeps no reference to the character, so LoadRank must be
 * called again after a change.
 */
namespace Vrel.Characters;

/// <summary>A hero's stars, and how near their fragments are to the next step.</summary>
public sealed partial class Rank_View : Component
{
    /// <summary>
    /// Also the step at which stars become extended: rank 9 gives two extended stars and five
    /// filled ones, rank 3 three filled and four empty.
    /// </summary>
    public const int MAX_STARS = 7;

    private readonly Color defaultColor = Palette.Gem;
    private readonly Color newRankColor = Palette.Action;

    private Template rankItem = null!;
    private Template extendedRankItem = null!;
    private Template rankItem_Empty = null!;
    private Node rankContainer = null!;
    private Image shardBar = null!;
    private Label txt_shards = null!;
    private Image? charLock;
    private Node? panelSearch;
    private Button? btn_recruit;
    private Node? panelAnim1;
    private Node? panelAnim2;

    public void LoadRank(Character_data character)
    {
        Clear();
        // False for an unlocked hero at the highest rank, because comparing with a null target
        // gives false.
        var ready = character.HasFragmentsToAdvance;
        var recruitable = ready && !character.IsUnlocked;
        charLock?.Node.Active = !character.IsUnlocked;
        btn_recruit?.Node.Active = recruitable;
        // The bar and the Join button take turns.
        panelSearch?.Active = !recruitable;
        shardBar.Color = ready && character.IsUnlocked ? newRankColor : defaultColor;
        RankUpAnim(ready);

        for (var position = 0; position < MAX_STARS; position++)
        {
            RankStars.Choose(position, character.rank, rankItem, extendedRankItem, rankItem_Empty)
                .Instantiate(rankContainer);
        }

        (txt_shards.Text, shardBar.Fill) = character.FragmentTarget is { } target
            ? ($"{character.OwnedFragments} / {target}", (float)character.OwnedFragments / target)
            : (CharacterProfile.MAX_STATS, 1);
    }

    public void Clear()
    {
        RankUpAnim(false);
        btn_recruit?.Node.Active = false;
        rankContainer.DestroyChildren();
    }

    public void RankUpAnim(bool show)
    {
        if (panelAnim1 is not null && panelAnim2 is not null)
        {
            panelAnim1.Active = panelAnim2.Active = show;
        }
    }
}
