namespace Helmbright.Backend;

/// <summary>Why a call failed. The negative codes arise on the client and never cross the wire.</summary>
public enum PlayFabErrorCode
{
    ScriptError = -2,
    UnreadableReply = -1,
    Unknown = 0,
    ConnectionError = 2,
    InvalidParams = 1000,
    AccountNotFound = 1001,
    AccountAlreadyLinked = 1011,
    LinkedAccountAlreadyClaimed = 1012,
    AccountNotLinked = 1014,
    NameNotAvailable = 1058,
    NotAuthorized = 1089,
    InvalidSessionTicket = 1100,
    InternalServerError = 1110,
    ServiceUnavailable = 1123,
}
