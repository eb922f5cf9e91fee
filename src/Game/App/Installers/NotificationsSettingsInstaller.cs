/*
 * Supplies the one Android notification channel that the reminders use.
 */
using Helmbright.Notifications;

namespace Vrel.App;

public sealed class NotificationsSettingsInstaller : Installer
{
    /// <summary>
    /// Android identifies a channel by its id, and an app cannot raise the importance of one that
    /// exists.
    /// </summary>
    protected override void InstallBindings() => Container.Instance(new AndroidSettings(
        channelId: "reminders",
        channelName: "Reminders",
        channelImportance: Priority.Default,
        channelDescription: "Full idle rewards and opening challenges"));
}
