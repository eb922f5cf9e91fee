namespace Vrel.Server.Social;

/// <summary>A mail's "subType" on the wire.</summary>
internal enum MailTopic
{
    Default,
    Arena,
    Tournament,
    Draft,
}
