/*
 * Shows one hero's cut-in, driven by a single clock, shownFor. SetPortraitSprite fills in the
 * texts, colour and figure; showing the node restarts the clock in OnEnable, and OnUpdate advances
 * it. Show works out the banner's pose from that clock alone, so an earlier run leaves nothing
 * behind.
 */
namespace Vrel.Combat;

/// <summary>The banner that sweeps across the screen with a hero and the name of its special skill.</summary>
public sealed partial class SpecialSkillAnimationView : Component
{
    private const float SweepSeconds = 0.16f;

    [Inject] private readonly ICharacterAssetReferenceResolver characterResolver = null!;
    [Inject] private readonly ILocalizationService localizationService = null!;

    private Node uiPrefabParent = null!;
    private Node banner = null!;
    private Node caption = null!;
    private Image band = null!;
    private Image skillIcon = null!;
    private Label skillName = null!;
    private Label heroName = null!;
    private float shownFor;

    /// <summary>Has the banner read ahead of its sweeping in.</summary>
    public void Expect()
    {
        if (band.Sprite is { } sprite)
        {
            Assets.Expect(sprite);
        }
    }

    public async Task SetPortraitSprite(Character_data character)
    {
        var art = Assets_ReferencesManager.Instance;
        // The special skill is the second entry, so a character needs at least two.
        var special = character.skills[1];
        heroName.Text = character.Name;
        skillName.Text = localizationService.Item("Skills", special.id, special.Name);
        skillIcon.Sprite = art.GetSkillIcon(special.iconName);
        band.Color = ColorOf(character.basicElement);

        uiPrefabParent.DestroyChildren();
        var template = await characterResolver.Resolve(art.GetCharacterUITemplate(character.id));
        // The wait may outlast this view, so the figure is added only if it still exists. Without
        // a template the texts stay and no figure appears.
        if (template is null || IsDestroyed)
        {
            return;
        }

        var figure = template.Instantiate(uiPrefabParent);
        var motion = figure.Require<CharacterSpecialSkillUI>().specialSkillMotion;
        figure.FindAll<Puppet>().ForEach(puppet => puppet.Play(motion));
    }

    protected override void OnEnable()
    {
        AudioManager.Instance.PlaySound(Assets.Clip("effects/special"));
        Node.Require<SpecialSkillFX>().MoveBars();
        Show(0);
    }

    protected override void OnUpdate() => Show(shownFor + Time.Delta);

    // In, a slow drift, and out again just as the swing begins on the field.
    private void Show(float seconds)
    {
        shownFor = seconds;
        // Falls from 1 to 0 in the first 0.16 s; halfway, the easing gives 0.875, which leaves
        // 0.125.
        var arriving = 1 - Ease.OutCubic(Math.Clamp(seconds / SweepSeconds, 0, 1));
        // Stays 0 until SweepSeconds before CutInSeconds, then reaches 1 at CutInSeconds, which
        // switches the banner off.
        var leaving = Ease.InQuad(Math.Clamp((seconds - CharacterIA.CutInSeconds) / SweepSeconds + 1, 0, 1));
        banner.Active = leaving < 1;
        band.Node.Scale = new(1, 1 - MathF.Max(arriving, leaving));
        // Starts a stage width to the left, drifts 24 units a second, and leaves to the right. The
        // caption mirrors it.
        var sweep = (leaving - arriving) * Stage.Width + seconds * 24;
        uiPrefabParent.Position = uiPrefabParent.Position with { X = FigureX + sweep };
        caption.Position = caption.Position with { X = CaptionX - sweep };
    }
}
