namespace Vrel.Ui;

/// <summary>One rank star, which can be lit with a flourish.</summary>
public sealed partial class RankItem_UI : Component
{
    public const string ACTIVATE_TRIGGER = "Activate";

    /// <summary>The star that drops onto <see cref="rankImage"/> when it is lit.</summary>
    public Image rankAnimImage = null!;

    public Image rankImage = null!;
    public Sprite rankActive = null!;
    public Sprite rankInactive = null!;
    public Sprite rankExtended = null!;

    public Animator animator => Node.Require<Animator>();

    public void PlayActivateAnim()
    {
        rankImage.Sprite = rankInactive;
        animator.SetTrigger(ACTIVATE_TRIGGER);
    }
}
