/*
 * Shows one hero of the current choices and reports a press to its DraftPicksView, which supplies
 * itself and then the hero for each new set. Two static events of that panel keep the enabled
 * cards in step: OnPickSelected blocks them and dims those not chosen, and OnPicksUpdated makes
 * them ready again.
 */
namespace Vrel.Leagues;

/// <summary>A hero on offer.</summary>
public sealed partial class DraftAvailablePickView : Component
{
    private DraftPicksView draftPicksView = null!;
    private string characterId = "";
    private bool isChosen;

    public void SetDraftPicksView(DraftPicksView view) => draftPicksView = view;

    public void SetCharacter(Character_data? character)
    {
        // The card is reused for each set of choices, so an earlier handler left in place would
        // make one press send several picks.
        selectButton.Clicked.RemoveAll();
        isChosen = chosenMark.Active = false;

        // Off first, so that a new hero makes an entrance.
        face.Active = false;
        if (character is null)
        {
            return;
        }

        var rarity = character.RarityArt;
        characterId = character.id;
        characterImage.Sprite = Assets_ReferencesManager.Instance.GetCharacterRosterPortrait(character.id);
        frame.Sprite = rarity.frame_square;
        niche.Sprite = rarity.backgroundAvatar;
        card.Sprite = rarity.backgroundRoster;
        element.Sprite = character.ElementArt.icon;
        classIcon.Sprite = character.ClassArt.icon;
        heroName.Text = character.Name;
        className.ItemId = $"{character.primaryClass}";
        selectButton.Clicked.Add(SelectPick);
        face.Active = true;
    }

    public void SelectPick()
    {
        // Must be set before SelectDraftPick, which raises OnPickSelected before its first await,
        // or this card would dim itself with the rest.
        isChosen = chosenMark.Active = true;
        face.PunchScale(0.08f, 0.35f);
        Sounds.Play("effects/reveal");
        draftPicksView.SelectDraftPick(characterId).Forget();
    }

    protected override void OnEnable()
    {
        DraftPicksView.OnPickSelected += HandlePickSelected;
        DraftPicksView.OnPicksUpdated += HandlePicksUpdated;
    }

    protected override void OnDisable()
    {
        // Static events would otherwise go on calling cards that are disabled or destroyed.
        DraftPicksView.OnPickSelected -= HandlePickSelected;
        DraftPicksView.OnPicksUpdated -= HandlePicksUpdated;
    }

    private void HandlePickSelected()
    {
        selectButton.Interactable = false;
        if (!isChosen)
        {
            Node.FadeTo(0.3f, 0.25f);
        }
    }

    private void HandlePicksUpdated()
    {
        selectButton.Interactable = true;
        // A fade still running would lower the alpha again after the reset.
        Node.KillTweens(complete: true);
        Node.Alpha = 1;
    }
}
