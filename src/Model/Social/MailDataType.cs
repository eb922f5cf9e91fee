/*
 * Splits mails into two kinds, with Info as the default value.
 */
namespace Vrel.Model;

public enum MailDataType
{
    Info,
    Reward,
}
