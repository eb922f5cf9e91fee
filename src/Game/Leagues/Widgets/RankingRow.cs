/*
 * Base for a leaderboard row: it builds the card and fills the parts that the leagues have in
 * common. A subclass calls Card first, as that assigns the widgets, and then ShowPlayer and
 * ShowName with its own data. Whatever else a league shows goes in as trailing nodes.
 */
namespace Vrel.Leagues;

/// <summary>What a row shows of a player in every league.</summary>
public abstract class RankingRow : Component
{
    protected Label rankPos = null!;
    protected Label basicInfo = null!;
    protected Label teamPower = null!;
    protected PlayerAvatarView avatarView = null!;

    /// <summary>
    /// Private, unlike the fields above: subclasses change these three through ShowName and
    /// ShowPlayer.
    /// </summary>
    private Label levelInfo = null!;
    private Node computerMark = null!;
    private Image crown = null!;

    /// <summary>A player without a score is not registered, and so has no rank yet.</summary>
    public static string RankText(int rank, int score) => score == 0 ? "??" : $"{rank}";

    /// <summary>Gilds the row that is the player's own.</summary>
    public void MarkAsOwn(bool isOwn = true) =>
        Node.Require<Image>().Sprite = Assets.Sprite(isOwn ? "kit/panel-card-gold" : "kit/panel-card");

    protected void ShowPlayer(int rank, int score, string power, string? avatarId, bool isComputer)
    {
        // A rank of 5 with a score of 0 reads "??", with a score of 120 it reads "5".
        rankPos.Text = RankText(rank, score);
        // The score is checked as well, because a row without one shows no rank and must not wear
        // the crown even if its rank is 1.
        crown.Enabled = rank == 1 && score != 0;
        teamPower.Text = power;
        avatarView.AvatarId = avatarId;
        computerMark.Active = isComputer;
    }

    protected void ShowName(string name, string level)
    {
        // The node is renamed too, which lets a row be told apart by its player in the node tree.
        Node.Name = $"{name} - Lvl {level}";
        (basicInfo.Text, levelInfo.Text) = (name, $"- Lvl {level}");
    }

    /// <summary>
    /// The crown and the computer mark start out hidden, so a card that has not been filled shows
    /// neither. Trailing nodes follow the power at the right end, and the card carries this
    /// component.
    /// </summary>
    protected Node Card(params Node[] trailing) => Kit.Card("Player",
    [
        Group("Rank",
            Kit.Icon(out crown, 44, "icons/crown").At(Anchor.Top, 0, -20).Set<Image>(image => image.Enabled = false),
            Kit.Heading(out rankPos).Tinted(Palette.Light).AtMost(84)).Sized(84, 72),
        PlayerAvatarView.Build(out avatarView, 92),
        Column(0,
            // A long name is cut short before the level is.
            Row(10,
                    Kit.Number(out basicInfo).Plain().Shortened().Aligned(Anchor.Left),
                    Kit.Number(out levelInfo).Wide(130).Aligned(Anchor.Left))
                .FillWidth().Tall(42).Aligned(Anchor.Left),
            Row(6, Kit.Icon("icons/robot", 32), Kit.Caption(("Arena", "computer")))
                .Named("Computer").Hidden().Ref(out computerMark)).FillWidth().Aligned(Anchor.Left),
        Kit.Amount(out teamPower, "icons/stat-power").Named("Power").Wide(180).Aligned(Anchor.Left),
        .. trailing,
    ]).Tall(114).Padded(20, 4, 24, 12).With(this);
}
