namespace Vrel.Model;

/// <summary>One mail of a player's mailbox.</summary>
public sealed class MailData
{
    /// <summary>How long after <see cref="sentDate"/> a mail is thrown away, claimed or not.</summary>
    public const int DaysKept = 30;

    public string id = "";
    public string title = "";
    public string subtitle = "";
    public MailDataType type;
    public MailDataSubType subType;

    /// <summary>What goes into the localized texts of a league's mail.</summary>
    public string[] parameters = [];

    public string text = "";
    public Reward? reward;
    public DateTime sentDate;

    /// <summary>0 or 1.</summary>
    public int read;

    /// <summary>0 or 1.</summary>
    public int claimed;

    public bool IsClaimable() => type == MailDataType.Reward && claimed == 0;
}
