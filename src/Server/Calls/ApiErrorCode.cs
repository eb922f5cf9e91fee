/*
 * Numbers the errors of direct calls; Envelope.Failure sends both number and member name, so
 * changing either changes the reply.
 */
namespace Vrel.Server;

internal enum ApiErrorCode
{
    InvalidParams = 1000,
    AccountNotFound = 1001,
    AccountAlreadyLinked = 1011,
    LinkedAccountAlreadyClaimed = 1012,
    AccountNotLinked = 1014,
    NameNotAvailable = 1058,
    NotAuthorized = 1089,
    InvalidSessionTicket = 1100,
    InternalServerError = 1110,
}
