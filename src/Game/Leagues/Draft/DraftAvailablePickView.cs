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
        selectButton.Clicked.RemoveAll();
        isChosen = chosenMark.Active = false;

        // Off first, so that a new hero makes an entrance.
        face.Active = false;
        if (character is null)
        {
            return;
        }

        var art = Assets_ReferencesManager.Instance;
        var rarity = art.GetRarityAssets(character.rarity);
        characterId = character.id;
        characterImage.Sprite = art.GetCharacterRosterPortrait(character.id);
        frame.Sprite = rarity?.frame_square;
        niche.Sprite = rarity?.backgroundAvatar;
        card.Sprite = rarity?.backgroundRoster;
        element.Sprite = art.elementsList.Find(entry => entry.element == character.basicElement)?.icon;
        classIcon.Sprite = art.classList.Find(entry => entry.charClass == character.primaryClass)?.icon;
        heroName.Text = character.Name;
        className.ItemId = $"{character.primaryClass}";
        selectButton.Clicked.Add(SelectPick);
        face.Active = true;
    }

    public void SelectPick()
    {
        isChosen = chosenMark.Active = true;
        face.PunchScale(0.08f, 0.35f);
        AudioManager.Instance.PlaySound(Assets.Clip("effects/reveal"));
        draftPicksView.SelectDraftPick(characterId).Forget();
    }

    protected override void OnEnable()
    {
        DraftPicksView.OnPickSelected += HandlePickSelected;
        DraftPicksView.OnPicksUpdated += HandlePicksUpdated;
    }

    protected override void OnDisable()
    {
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
        Node.KillTweens(complete: true);
        Node.Alpha = 1;
    }
}
