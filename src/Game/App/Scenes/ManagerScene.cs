namespace Vrel.App;

/// <summary>The managers that need the player's data, so are made once it has loaded. All outlive the scene.</summary>
public static class ManagerScene
{
    public static Node[] Build() =>
    [
        Point("Assets_ReferencesManager").With(new Assets_ReferencesManager()),
        Point("MetricsManager").With(new MetricsManager()),
        UI_NewDayResetPopup.Build(),
        PlayFabFocusHandler.Build(),
        Point("IdleGenerator").With(new IdleGenerator()),
        Point("IdleGeneratorsManager").With(new IdleGeneratorsManager()),
        Point("LocalNotificationsController").With(new LocalNotificationsController()),
        NotificationToast.Build(),
        Point("ApplicationPause").With(new ApplicationPause()),
    ];
}
