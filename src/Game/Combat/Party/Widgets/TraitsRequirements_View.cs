/*
 * Shows the trait and rank rules of the selected level as one line of text. Build creates the
 * label and the two localised items, and OnStart then joins what TraitPart and RankPart return.
 * Either returns an empty string when the level sets no such rule. The text is written once, at
 * the start; SetRequirementsMet changes only its colour.
 */
using static Vrel.Campaign.LevelTraitRequirements;

namespace Vrel.Combat;

/// <summary>Says what a level asks of the party, and turns red while the party falls short.</summary>
public sealed class TraitsRequirements_View : Component
{
    private const string RANK_LABEL = "RANK";
    private const string CHAR_COUNT = "{0} at";
    private const string TextGroup = "Party";

    private readonly Color normalColor = Palette.White;
    private readonly Color requirementsNotMetColor = Palette.Danger;

    private Label requirementsText = null!;
    private LocalizableItem requirementsItem = null!;
    private LocalizableItem noRequirementsItem = null!;
    private ILocalizationService localizationService = null!;

    public static Node Build(out TraitsRequirements_View view)
    {
        view = new TraitsRequirements_View();
        return Kit.Pill(Kit.Tag(out view.requirementsText).AtMost(1200)).Named("Requirements").Tall(52)
            .With(view.requirementsItem = new LocalizableItem { GroupId = TextGroup, ItemId = "requirements" })
            .With(view.noRequirementsItem = new LocalizableItem { GroupId = TextGroup, ItemId = "no_requirements" })
            .With(view);
    }

    [Inject]
    public void Constructor(ILocalizationService localization) => localizationService = localization;

    public void SetRequirementsMet(bool met) => requirementsText.Color = met ? normalColor : requirementsNotMetColor;

    protected override void OnStart()
    {
        var level = PlayFabData.SelectedChaptersProgression.currentLevelData;
        // Empty parts are dropped before joining, so a level with one rule gets no stray comma,
        // and a level with none falls through to the no-requirements text.
        var rules = string.Join(", ", new[] { TraitPart(level), RankPart(level) }.Where(part => part != ""));
        requirementsText.Text = rules == ""
            ? localizationService.Item(noRequirementsItem)
            : $"{localizationService.Item(requirementsItem)} {rules}";
    }

    private string TraitPart(Level level)
    {
        // The pattern fails for a missing requirement object as well as for type None, so rule is
        // not null below.
        if (level.levelTraitRequirements is not { requirementType: not TraitRequirementsType.None } rule)
        {
            return "";
        }

        // OfType also drops null entries, so an empty slot adds no separator.
        var names = rule.Traits.OfType<Trait>()
            .Select(each => localizationService.Item("Traits", each.itemId, each.name));
        return string.Join(rule.requirementType == TraitRequirementsType.All ? ", " : "| ", names);
    }

    private string RankPart(Level level)
    {
        // A required rank of 0 or 1 counts as no rule.
        if (level.levelRankRequirements < 2)
        {
            return "";
        }

        var count = level.levelCharactersCountRequirement;
        // A count equal to the full party needs no "MIN ", as nobody can bring more. If 3 is below
        // that maximum, a count of 3 and a rank of 5 give "MIN 3 at RANK 5" with the texts of the
        // constants.
        var atLeast = count == PartySelection.PARTY_MAX_SIZE ? "" : "MIN ";
        var howMany = string.Format(localizationService.Item(TextGroup, "char_count", CHAR_COUNT), count);
        var rank = localizationService.Item(TextGroup, "rank", RANK_LABEL);
        return $"{atLeast}{howMany} {rank} {level.levelRankRequirements}";
    }
}
