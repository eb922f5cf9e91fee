/*
 * Builds the node tree of the settings window: three tabs over three panels, with the server time
 * and the version below. While building, it fills the button, label and panel fields that the
 * class's other methods use, so these must be assigned here before OnCreate adds the tab handlers.
 * The reset popup and the account linking window are placed beside the settings window, under one
 * parent.
 */
using Vrel.Presentation.Settings;

namespace Vrel.App;

public sealed partial class GameSettings
{
    private const string Texts = "Settings";

    /// <summary>The hidden window with the two that it leads to. <c>.Ref(out GameSettings)</c> finds it.</summary>
    /// <param name="accountActions">Further buttons for the account's page.</param>
    public static Node Build(params Node[] accountActions)
    {
        // Built before the window, since the account page wires its reset button to this popup's
        // Show.
        var reset = ResetProgressPopup.Build().Ref(out ResetProgressPopup resetPopup);
        var window = Kit.Window<GameSettings>("SettingsWindow", (Texts, "title"), 1200, view => view.Hide(), view =>
        [
            Column(-6,
                Row(8,
                    Tab("OptionsTab", out view.settingsTab, "tab_settings"),
                    Tab("AccountTab", out view.profileTab, "tab_profile"),
                    Tab("CreditsTab", out view.creditsTab, "tab_credits")),
                Group("Panels",
                    view.Options().Ref(out view.settingsPanel),
                    Account(resetPopup, accountActions).Ref(out view.profilePanel),
                    Credits().Ref(out view.creditsPanel)).Tall(510).On("kit/panel-inset")).FillWidth(),
            Row(0, Kit.Caption(out view.serverTime), Spacer(), BuildVersion.Build()).FillWidth(),
        ]);
        return Group("GameSettings", window, reset, LinkAccountWindow.Build());
    }

    private static Node Tab(string name, out Button button, string item) =>
        Kit.TabButton(name, out button, (Texts, item));

    private static Node Page(string name, params Node[] content) =>
        Column(22, content).Named(name).Fill().Padded(32, 28);

    /// <summary>
    /// The caller's actions and the reset button share one row, so actions passed to Build appear
    /// without any change here.
    /// </summary>
    private static Node Account(ResetProgressPopup resetPopup, Node[] actions) => Page("Account",
        Kit.Section((Texts, "link_account")),
        AccountLinks.Build(),
        Kit.Divider(),
        Row(20, actions).Named("AccountActions")
            .Containing(Kit.Button("ResetProgress", (Texts, "reset"), Tone.Danger).Wide(460).OnClick(resetPopup.Show)),
        UserPlayFabIdView.Build());

    /// <summary>
    /// Figure assigns guide before Do is called, so the lambda can use it to start the idle
    /// animation.
    /// </summary>
    private static Node Credits() => Row(24,
        Figure(out var guide, 420, "vazoveruz").Do(_ => guide.Play("Idle")),
        Column(16,
            Kit.Display("Vrel").Tinted(Palette.Energy),
            Kit.Body((Texts, "credits_made")),
            Kit.Body((Texts, "credits_thanks")),
            Kit.Section((Texts, "credits_built_with")),
            Kit.Caption(".NET, SDL, Skia, SQLite,\nAutofac, Json.NET, CsvHelper, Open Sans")).FillWidth())
        .Named("Credits").Fill().Padded(24, 20, 40, 20);

    /// <summary>
    /// Makes two pictures for one setting, both running the same flip. The names tell what a press
    /// does, not what is shown: turnOn carries the "off" picture, because it is visible while the
    /// setting is off. With music muted, for example, MusicOn shows toggle-off, and pressing it
    /// calls MusicSetting. It starts hidden, until RefreshSwitches applies the real state.
    /// </summary>
    private static Node Switch(
        string name, string icon, string item, out Button turnOn, out Button turnOff, Action flip) =>
        Kit.Card(name,
            Kit.Icon(icon, 72),
            Kit.Heading((Texts, item)).FillWidth().Aligned(Anchor.Left),
            Picture("kit/toggle-off").Named($"{name}On").Pressable(out turnOn).OnClick(flip).Hidden(),
            Picture("kit/toggle-on").Named($"{name}Off").Pressable(out turnOff).OnClick(flip));

    private Node Options() => Page("Options",
        Row(20,
            Switch("Music", "icons/music", "music", out btn_MusicOn, out btn_MusicOff, MusicSetting),
            Switch("Sound", "icons/sound", "sound", out btn_SoundOn, out btn_SounfOff, SoundSetting)).FillWidth(),
        Kit.Divider(),
        Kit.Section((Texts, "language")),
        LanguageSelector.BuildAll());
}
