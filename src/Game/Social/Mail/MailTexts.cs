/*
 * Picks the localized text for arena, tournament and draft mails, filling it with the mail's
 * parameters, and falls back on the text as sent wherever Localized gives null.
 */
namespace Vrel.Social;

/// <summary>A mail's texts in the player's language. One that lacks parameters stays as it was sent.</summary>
public readonly struct MailTexts(MailData mail, ILocalizationService localization)
{
    public const string Group = "Mail Popup";

    public string Title => Localized("title") ?? mail.title;

    public string Subtitle => Localized("subtitle") ?? mail.subtitle;

    /// <summary>Only the arena and the tournament have a text for it.</summary>
    public string Body => mail is { subType: MailDataSubType.Arena } or { parameters.Length: > 2 }
        ? Localized("body") ?? mail.text
        : mail.text;

    public string SentDate => mail.sentDate.ToString("d", localization.CurrentCulture);

    /// <summary>
    /// The cast drops the fraction, so 2.9 days left reads as 2, and the last day reads as 0.
    /// </summary>
    public string Expiry => string.Format(
        localization.Item(Group, "mail_expire"), (int)(mail.sentDate.AddDays(MailData.DaysKept) - Clock.Now).TotalDays);

    /// <summary>
    /// Null or too few parameters match no pattern. A tournament mail with two gets a localized
    /// title, but Body asks for more than two and keeps the sent text.
    /// </summary>
    private string? Localized(string part) => (mail.subType, mail.parameters) switch
    {
        (MailDataSubType.Arena, [var rank, ..]) => Format($"arena_mail_{part}", rank),
        (MailDataSubType.Tournament, [_, _, ..]) => Format($"tournament_mail_{part}", WithLeagueName()),
        (MailDataSubType.Draft, [_, _, ..]) when part != "body" => Format($"draft_mail_{part}", WithLeagueName()),
        _ => null,
    };

    /// <summary>
    /// The first parameter is a key for the league's name; the others keep their order after it.
    /// </summary>
    private object[] WithLeagueName() => [localization.Item("Tournament", mail.parameters[0]), .. mail.parameters[1..]];

    private string Format(string item, params object[] values) =>
        string.Format(localization.Item("Mails", item), values);
}
