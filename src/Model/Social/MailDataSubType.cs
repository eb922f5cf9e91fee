namespace Vrel.Model;

/// <summary>What a mail is about. The client writes the leagues' mails itself, in the player's language.</summary>
public enum MailDataSubType
{
    Default,
    Arena,
    Tournament,
    Draft,
}
