namespace Vrel.Combat;

/// <summary>Floats numbers and words up from a fighter.</summary>
public sealed class CharacterPopupsHandler : Component
{
    private const string TextGroup = "Battle";

    public Color defaultConditionColor = Color.White;
    public Color defaultDamageColor = Color.White;
    public Color defaultHealColor = Color.White;
    public Color defaultCriticalColor = InfoPopup.HighlightColor;
    public float defaultFontSize = 3.5f;
    public float defaultCriticalMultiplier = 1.5f;
    public Vector2 defaultUpDirection;
    public Vector2 conditionsUpDirection;

    internal Node ui_conditionTextSpawnPos = null!;
    internal Node ui_combatTextSpawnPos = null!;

    private readonly Dictionary<string, InfoPopup> latestWords = [];

    [Inject] private readonly ILocalizationService localizationService = null!;

    public static CharacterPopupsHandler Styled() => new()
    {
        defaultConditionColor = Palette.Light,
        defaultHealColor = Color.Lerp(Palette.Action, Palette.White, 0.25f),
        defaultCriticalColor = Palette.Brass,
        defaultUpDirection = new(0, 0.9f),
        conditionsUpDirection = new(0, 0.5f),
    };

    /// <summary>The damage that the player takes reads differently from the damage that the player deals.</summary>
    public void ShowSide(bool enemy) =>
        defaultDamageColor = enemy ? Palette.White : Color.Lerp(Palette.Danger, Palette.White, 0.25f);

    public void ShowCombatTextUI(string text, float fontSize, Color color, Vector2 direction) =>
        Spawn(ui_combatTextSpawnPos).Setup(text, fontSize, direction, randomMovement: false, color);

    public void ShowDamageTextUI(string text, bool isCritical)
    {
        if (isCritical)
        {
            ShowCombatTextUI(text, defaultFontSize * defaultCriticalMultiplier, defaultCriticalColor, Vector2.Zero);
        }
        else
        {
            ShowCombatTextUI(text, defaultFontSize, defaultDamageColor, defaultUpDirection);
        }
    }

    public void ShowHealTextUI(string text) =>
        ShowCombatTextUI(text, defaultFontSize, defaultHealColor, defaultUpDirection);

    /// <param name="text">
    /// An item of the "Battle" texts. One that is missing shows its key, and the hit goes on.
    /// </param>
    public void ShowConditionTextUI(string text, Color color)
    {
        // Several allies often give the same condition at once, and saying it once is enough.
        if (latestWords.GetValueOrDefault(text) is { IsDestroyed: false } earlier)
        {
            earlier.Node.Destroy();
        }

        var word = latestWords[text] = Spawn(ui_conditionTextSpawnPos);
        word.Setup(
            localizationService.Item(TextGroup, text, text), defaultFontSize, conditionsUpDirection, false, color);
    }

    public void ShowConditionTextUI(StandardCondition newCondition) =>
        ShowConditionTextUI(newCondition.effectData.effectId, defaultConditionColor);

    private static InfoPopup Spawn(Node parent) => CombatManager.Instance.prefabDamagePopup.Instantiate(parent);
}
