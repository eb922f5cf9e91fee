/*
 * Paints one hero's record onto a card and repaints it when the record raises its update event.
 * Roster_view binds a card through SetCharProfile and then SetCharData; later updates come in
 * through RefreshCharData, which passes the stored record to SetCharData again. ShowProfile hands
 * that same record to the profile, so a card must be bound before it can open one.
 */
namespace Vrel.Characters;

/// <summary>A hero's card in the roster. It follows the hero's record, and opens the profile.</summary>
public sealed partial class Roster_Character : Component
{
    [Inject] private ICharacterAssetReferenceResolver characterResolver = null!;

    private CharacterProfile charProfile = null!;

    public Character_data? charData { get; private set; }

    public Character_data GetCharData() => charData!;

    public void SetCharProfile(CharacterProfile cP, List<Character_data> rosterList, Roster_view rosterView)
    {
        charProfile = cP;
        cP.SetRosterList(rosterList);
        cP.SetRosterView(rosterView);
    }

    public void SetCharData(Character_data character)
    {
        // The old subscription goes before the new one is made. RefreshCharData returns here with
        // the same record, and without this line every update would leave one more handler behind.
        charData?.OnCharacterUpdate -= RefreshCharData;
        charData = character;
        character.OnCharacterUpdate += RefreshCharData;

        Node.Name = character.id;
        charName.Text = character.Name;
        level.Text = character.IsUnlocked ? $"{character.level}" : "";
        txt_power.Text = $"{character.Power}";
        powerPanel.Active = levelPanel.Active = character.IsUnlocked;
        uiPrefabParent.Show(character, characterResolver).Forget();

        var rarity = character.RarityArt;
        frame.Sprite = rarity.frame;
        background.Sprite = rarity.backgroundRoster;
        backgroundInfo.Sprite = rarity.backgroundRosterInfo;
        // A locked hero who still lacks fragments gets PanelLight; one who is ready to advance
        // keeps White, like the recruited.
        backgroundInfo.Color =
            character.IsUnlocked || character.HasFragmentsToAdvance ? Palette.White : Palette.PanelLight;
        classIcon.Sprite = character.ClassArt.icon;
        element.Sprite = character.ElementArt.iconProfile;
        rank.LoadRank(character);
    }

    public void RefreshCharData()
    {
        if (charData is not null)
        {
            SetCharData(charData);
        }
    }

    public void ShowProfile()
    {
        charProfile.SetCharData(GetCharData());
        charProfile.Show();
    }

    protected override void OnDestroy() => charData?.OnCharacterUpdate -= RefreshCharData;
}
