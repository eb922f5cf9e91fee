/*
 * Shows the whole roster as avatar tiles and stores the recruited hero the player picks. Opening
 * the window runs OnEnable, which shows the current avatar and rebuilds the tiles. Pick only marks
 * a tile and enables Continue; ContinuePressed sends the choice to the backend, updates the cache
 * and closes the window. The pick is kept in selectedAvatar between openings, while the tiles
 * themselves are replaced.
 */
namespace Vrel.Characters;

/// <summary>Lets the player wear the face of any hero they have recruited.</summary>
public sealed class AvatarSelectionView : Component
{
    private const float TileSize = 150;

    private readonly Template<PlayerAvatarView> avatarPrefab = new(() => PlayerAvatarView.Build(out _, TileSize));
    /// <summary>
    /// Holds the tiles now in the grid, locked ones included, so that UnselectAll can reach them.
    /// </summary>
    private readonly List<PlayerAvatarView> unlockedAvatars = [];

    private PlayerAvatarView currentAvatar = null!;
    private Node avatarsContainer = null!;
    private Button continueButton = null!;
    /// <summary>
    /// After a rebuild this may still be a tile of the previous grid, so it is compared by AvatarId
    /// and not by reference.
    /// </summary>
    private PlayerAvatarView? selectedAvatar;

    public static Node Build() => Kit.Window<AvatarSelectionView>(
        "AvatarSelection", ("PlayerProfile", "choose_avatar"), 1280, view => view.Node.Active = false, view =>
        [
            Row(28,
                Column(16,
                    Kit.Section(("PlayerProfile", "current_avatar")),
                    PlayerAvatarView.Build(out view.currentAvatar, 260),
                    Kit.Caption(("PlayerProfile", "avatar_hint")).Wide(280),
                    Kit.Button("Continue", out view.continueButton, ("Roster", "continue"))
                        .OnClick(view.ContinuePressed)),
                Kit.Inset(0, Grid(5, new(TileSize), 8).Named("Avatars").Ref(out view.avatarsContainer))),
        ]);

    /// <summary>The recruited by name, then the others.</summary>
    public static int SortByStatus(Character_data c1, Character_data c2) => c1.IsUnlocked && c2.IsUnlocked
        ? string.CompareOrdinal(c1.Name, c2.Name)
        : c2.IsUnlocked.CompareTo(c1.IsUnlocked);

    public void Show() => Node.Active = true;

    public void ContinuePressed()
    {
        // Without a pick there is nothing to store, and the window stays open.
        if (selectedAvatar?.AvatarId is not { } id)
        {
            return;
        }

        PlayFabLogin.UpdatePlayerAvatar(id);
        PlayFabData.player.avatarId = id;
        currentAvatar.AvatarId = id;
        Node.Active = false;
    }

    protected override void OnEnable()
    {
        // Set on each opening, since the stored avatar may differ from the one last shown.
        currentAvatar.AvatarId = PlayFabData.player.avatarId;
        continueButton.Interactable = selectedAvatar is not null;
        LoadUnlockedAvatars();
    }

    /// <summary>
    /// Returns locked heroes too. Two locked ones compare as equal, and the stable sort leaves them
    /// in roster order after the recruited.
    /// </summary>
    private static IEnumerable<Character_data> GetUnlockedCharacters() =>
        PlayFabData.playerCharactersRoster.Order(Comparer<Character_data>.Create(SortByStatus));

    private void LoadUnlockedAvatars()
    {
        Clear();
        InstantiateAvatars(GetUnlockedCharacters());
    }

    private void Clear()
    {
        // The nodes and the list are emptied together, or UnselectAll would go on to touch
        // destroyed tiles.
        avatarsContainer.DestroyChildren();
        unlockedAvatars.Clear();
    }

    private void InstantiateAvatars(IEnumerable<Character_data> characters)
    {
        foreach (var character in characters)
        {
            var tile = avatarPrefab.Instantiate(avatarsContainer);
            tile.Node.Name = character.id;
            tile.AvatarId = character.id;
            unlockedAvatars.Add(tile);

            // A pick outlives the closing of the window, so it must still show as what Continue will store.
            tile.SelectAvatar(character.id == selectedAvatar?.AvatarId);
            // Only recruited heroes get a click handler, so a locked tile can never become the
            // pick.
            if (character.IsUnlocked)
            {
                tile.Node.Pressable().OnClick(() => Pick(tile));
            }
            else
            {
                tile.SetLocked();
            }
        }
    }

    private void Pick(PlayerAvatarView tile)
    {
        // Clearing every mark first leaves one tile selected, including when the mark was restored
        // from an earlier opening.
        UnselectAll();
        tile.SelectAvatar(true);
        selectedAvatar = tile;
        continueButton.Interactable = true;
    }

    private void UnselectAll() => unlockedAvatars.ForEach(tile => tile.SelectAvatar(false));
}
