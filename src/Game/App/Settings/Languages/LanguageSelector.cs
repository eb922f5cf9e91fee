using System.Collections;
using System.Globalization;

namespace Vrel.Presentation.Settings;

/// <summary>The button of one language. It rebuilds the home scene, since screens compose texts in code too.</summary>
public abstract partial class LanguageSelector : Component
{
    // Shared by all the buttons, and outliving them: a change destroys the scene that it started in.
    private static Task change = Task.CompletedTask;

    [Inject] private readonly ILocalizationService localizationService = null!;
    [Inject] private readonly LocaleCodeConverter localeCodeConverter = null!;
    [Inject] private readonly ISceneLoaderService sceneLoaderService = null!;

    private Button button = null!;
    private Node selectedIcon = null!;
    private Image background = null!;
    private Sprite normalBackground = null!;
    private Sprite selectedBackground = null!;

    /// <summary>Null until the button has started and the texts have loaded.</summary>
    public CultureInfo? Culture { get; private set; }

    protected abstract DeviceLanguage Language { get; }

    /// <summary>Does nothing while another change is running.</summary>
    public async Task ChangeLanguage()
    {
        if (Culture is null || !change.IsCompleted)
        {
            return;
        }

        localizationService.CurrentCulture = Culture;
        change = RebuildHome();
        await change;
    }

    protected override void OnCreate()
    {
        localizationService.OnCultureChanged += CheckIfLanguageSelected;
        button.Clicked.Add(() => ChangeLanguage().Forget());
    }

    protected override void OnStart() => StartRoutine(FindCulture());

    protected override void OnDestroy()
    {
        localizationService.OnCultureChanged -= CheckIfLanguageSelected;
        button.Clicked.RemoveAll();
    }

    private IEnumerator FindCulture()
    {
        while (!localizationService.IsInitialized)
        {
            yield return null;
        }

        Culture = CultureInfo.GetCultureInfo(localeCodeConverter.GetCultureCode(Language));
        CheckIfLanguageSelected(null, localizationService.CurrentCulture);
    }

    private void CheckIfLanguageSelected(CultureInfo? prevInfo, CultureInfo currentCulture)
    {
        var selected = currentCulture.Equals(Culture);
        selectedIcon.Active = selected;
        background.Sprite = selected ? selectedBackground : normalBackground;
    }

    private async Task RebuildHome()
    {
        await sceneLoaderService.LoadAsync(SceneNames.LanguageLoader, LoadMode.Single);
        await sceneLoaderService.LoadAdditiveAsync(SceneNames.__Campaign);
        await sceneLoaderService.UnloadSceneAsync(SceneNames.LanguageLoader);
    }
}
