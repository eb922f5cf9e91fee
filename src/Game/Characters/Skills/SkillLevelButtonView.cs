namespace Vrel.Characters;

/// <summary>The tab of one skill level. The level being read is the one that cannot be pressed.</summary>
public sealed class SkillLevelButtonView : Component
{
    [Inject] private ILocalizationService localizationService = null!;

    private int skillLevel;
    private LocalizableItem levelItem = null!;
    private Label txt_skillLevel = null!;
    private Button button = null!;
    private Image plate = null!;
    private Image status = null!;

    /// <param name="skillLevel">Counted from 0.</param>
    /// <param name="show">Is given that level when the tab is pressed.</param>
    public static Node Build(int skillLevel, Action<int> show)
    {
        var view = new SkillLevelButtonView
        {
            skillLevel = skillLevel,
            levelItem = new LocalizableItem { GroupId = Skill_Popup.TextGroup, ItemId = "skill_level" },
        };
        return Row(2, Kit.Tag(out view.txt_skillLevel).AtMost(84), Kit.Icon(out view.status, 32))
            .Named($"Tier{skillLevel + 1}").FillWidth().Tall(64).On("kit/tab-idle").Ref(out view.plate)
            .With(view.levelItem).With(view).Pressable(out view.button).OnClick(() => show(skillLevel));
    }

    public void SetStatus(Sprite icon) => status.Sprite = icon;

    public void SetShown(bool shown)
    {
        button.Interactable = !shown;
        plate.Sprite = Assets.Sprite(shown ? "kit/tab-active" : "kit/tab-idle");
    }

    protected override void OnEnable() =>
        txt_skillLevel.Text = $"{localizationService.Item(levelItem)} {skillLevel + 1}";
}
