using Helmbright.Notifications;

namespace Vrel.App;

/// <summary>
/// Shows the reminders that fall due while the game runs, one at a time. It never stops the pointer, and it waits for
/// the bare home screen, so that it covers no window, battle or lesson; one that is showing goes when a window opens.
/// </summary>
public sealed class NotificationToast : Survivor<NotificationToast>
{
    private const float Seconds = 5;
    private const string Texts = "Notifications";

    [Inject] private readonly NotificationCenter center = null!;
    [Inject] private readonly ILocalizationService localizationService = null!;

    private Node toast = null!;
    private Image icon = null!;
    private Label title = null!;
    private Label body = null!;
    private int shownId;
    private double shownUntil;

    public static Node Build() => Group<NotificationToast>("NotificationToast", view =>
    [
        Row(20,
            Kit.Icon(out view.icon, 96),
            Column(2, Kit.Heading(out view.title), Kit.Body(out view.body).Aligned(Anchor.Left))
                .FillWidth().Aligned(Anchor.Left))
            .Named("Toast").Wide(960).Padded(28, 20, 32, 28).On("kit/panel-card").At(Anchor.Top, 0, Kit.HeaderHeight)
            .With(new Entrance { FromOffset = new(0, 80) }).Hidden().Ref(out view.toast),
    ]).Sorted(Layers.Toasts);

    protected override void OnUpdate()
    {
        if (toast.Active)
        {
            if (Time.RealNow >= shownUntil || !IsQuietMoment())
            {
                Dismiss();
            }
        }
        else if (IsQuietMoment() && center.DeliverNext(Clock.Now) is var (id, notification))
        {
            Show(id, notification);
        }
    }

    private static bool IsQuietMoment() =>
        Scenes.Active.Name == SceneChanger.Instance.HomeScene
        && ActiveViewManager.activeView is null
        && ActiveViewManager.KeyBackEnabled
        && !UI_NewDayResetPopup.MustReset;

    private void Show(int id, DeviceNotification notification)
    {
        shownId = id;
        shownUntil = Time.RealNow + Seconds;
        icon.Sprite = (notification.LargeIcon ?? notification.SmallIcon) is { } address ? Assets.Sprite(address) : null;
        title.Text = localizationService.Item(Texts, notification.Title, notification.Title);
        body.Text = localizationService.Item(Texts, notification.Text, notification.Text);
        toast.Active = true;
    }

    private void Dismiss()
    {
        toast.Active = false;

        // Its id may have been scheduled again in the meantime.
        if (center.StatusOf(shownId) == NotificationStatus.Delivered)
        {
            center.Cancel(shownId);
        }
    }
}
