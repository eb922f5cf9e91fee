namespace Vrel.Combat;

/// <summary>Floats numbers and words up from a fighter.</summary>
public sealed class CharacterPopupsHandler : Component
{
    private const string TextGroup = "Battle";
    private const float CrowdedSeconds = 0.7f;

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

    // Texts that come in quick succession take turns among these places, so that each can be read.
    private readonly Places numberPlaces =
        new([new(0, 30), new(-105, -30), new(105, -45), new(-80, 75), new(90, 70)]);
    private readonly Places wordPlaces = new([new(0, 0), new(0, -44), new(0, -88), new(0, 44)]);

    [Inject] private readonly ILocalizationService localizationService = null!;

    public static CharacterPopupsHandler Styled() => new()
    {
        defaultConditionColor = Palette.Light,
        defaultHealColor = Color.Lerp(Palette.Action, Palette.White, 0.25f),
        defaultCriticalColor = Palette.Brass,
        defaultUpDirection = new(0, 1.3f),
        conditionsUpDirection = new(0, 0.7f),
    };

    /// <summary>The damage that the player takes reads differently from the damage that the player deals.</summary>
    public void ShowSide(bool enemy) =>
        defaultDamageColor = enemy ? Palette.White : Color.Lerp(Palette.Danger, Palette.White, 0.25f);

    public void ShowCombatTextUI(string text, float fontSize, Color color, Vector2 direction) =>
        Spawn(ui_combatTextSpawnPos, numberPlaces).Setup(text, fontSize, direction, randomMovement: false, color);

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
    public void ShowConditionTextUI(string text, Color color) => Spawn(ui_conditionTextSpawnPos, wordPlaces).Setup(
        localizationService.Item(TextGroup, text, text), defaultFontSize, conditionsUpDirection, false, color);

    public void ShowConditionTextUI(StandardCondition newCondition) =>
        ShowConditionTextUI(newCondition.effectData.effectId, defaultConditionColor);

    private static InfoPopup Spawn(Node parent, Places places)
    {
        var popup = CombatManager.Instance.prefabDamagePopup.Instantiate(parent);
        popup.Node.Position = places.Next();
        return popup;
    }

    private sealed class Places(Vector2[] offsets)
    {
        private double lastUsed = double.NegativeInfinity;
        private int index;

        public Vector2 Next()
        {
            index = Time.Now - lastUsed < CrowdedSeconds ? (index + 1) % offsets.Length : 0;
            lastUsed = Time.Now;
            return offsets[index];
        }
    }
}
