/*
 * Runs the settings window: which tab is open, the sound and music switches, and a clock with the
 * server time. Tab clicks and ShowSettings both go through SelectTab, which sets all three panels
 * so that just one is visible. The switches keep no state of their own: a press changes
 * AudioManager, and RefreshSwitches then reads its flags back. The layout must have filled the
 * fields before OnCreate runs.
 */
using System.Globalization;

namespace Vrel.App;

/// <summary>The settings window: the account, the options and the credits.</summary>
public sealed partial class GameSettings : Component
{
    public const int SettingsTab = 0;
    public const int ProfileTab = 1;
    public const int CreditsTab = 2;

    [Inject] private readonly ILocalizationService localizationService = null!;

    private readonly Sprite tab_active = Assets.Sprite("kit/tab-active");
    private readonly Sprite tab_inactive = Assets.Sprite("kit/tab-idle");

    private Button btn_MusicOn = null!;
    private Button btn_MusicOff = null!;
    private Button btn_SoundOn = null!;
    private Button btn_SounfOff = null!;
    private Label serverTime = null!;
    private Button profileTab = null!;
    private Button settingsTab = null!;
    private Button creditsTab = null!;
    private Node profilePanel = null!;
    private Node settingsPanel = null!;
    private Node creditsPanel = null!;
    /// <summary>
    /// The whole second that the clock last displayed, which keeps OnUpdate from composing the same
    /// text again.
    /// </summary>
    private long shownSecond;

    public void ShowSettings(int tab = SettingsTab)
    {
        Node.Active = true;
        SelectTab(tab);
    }

    public void Hide() => Node.Active = false;

    /// <param name="tab">Any unknown value selects the options.</param>
    public void SelectTab(int tab)
    {
        ShowTab(profileTab, profilePanel, tab == ProfileTab);
        ShowTab(creditsTab, creditsPanel, tab == CreditsTab);
        // Tests for "neither of the others" instead of SettingsTab, so SelectTab(7) still leaves
        // one panel open.
        ShowTab(settingsTab, settingsPanel, tab is not (ProfileTab or CreditsTab));
    }

    public void SoundSetting()
    {
        // Both sound buttons lead here, so the new state is read back from AudioManager and not
        // taken from the button pressed.
        AudioManager.Instance.MuteSound();
        RefreshSwitches();
    }

    public void MusicSetting()
    {
        AudioManager.Instance.MuteMusic();
        RefreshSwitches();
    }

    protected override void OnCreate()
    {
        profileTab.Clicked.Add(() => SelectTab(ProfileTab));
        settingsTab.Clicked.Add(() => SelectTab(SettingsTab));
        creditsTab.Clicked.Add(() => SelectTab(CreditsTab));
        // The layout leaves the three panels visible, so one must be chosen before the window is
        // first used.
        SelectTab(SettingsTab);
    }

    protected override void OnStart() => RefreshSwitches();

    protected override void OnUpdate()
    {
        // Integer division drops the fraction: 25,000,000 ticks at 10,000,000 a second give 2, and
        // the text stays until 3.
        var second = Clock.UtcNow.Ticks / TimeSpan.TicksPerSecond;
        if (second == shownSecond)
        {
            return;
        }

        shownSecond = second;
        // The slashes and colons stand for the culture's own separators, so in German the slashes
        // come out as dots.
        var now = Clock.UtcNow.ToString("HH:mm:ss dd/MM/yyyy", CultureInfo.CurrentCulture);
        // The label is looked up again each second, so it follows a change of language.
        serverTime.Text = $"{localizationService.Item("Settings", "server_time")}: {now} (UTC)";
    }

    // The two buttons lie on one another, and the one that can be pressed is the one that shows.
    private static void RefreshSwitch(Button turnOn, Button turnOff, bool isOn)
    {
        turnOn.Interactable = turnOn.Node.Active = !isOn;
        turnOff.Interactable = turnOff.Node.Active = isOn;
    }

    private void RefreshSwitches()
    {
        RefreshSwitch(btn_SoundOn, btn_SounfOff, AudioManager.Instance.soundEnabled);
        RefreshSwitch(btn_MusicOn, btn_MusicOff, AudioManager.Instance.musicEnabled);
    }

    private void ShowTab(Button tab, Node panel, bool selected)
    {
        panel.Active = selected;
        // Needs an Image on the tab's own node, as the sprite is swapped there.
        tab.Node.Require<Image>().Sprite = selected ? tab_active : tab_inactive;
    }
}
