/*
 * Answers lookups against the tables that the class fills when it is constructed. What a miss
 * gives depends on the getter: the nullable ones return null, GetElement and GetClass throw, and
 * skill icons, backgrounds and league emblems fall back to the first entry. The getters that
 * return a task load by address through LoadOr, which turns to a default sprite when the load
 * fails.
 */
namespace Vrel.App;

/// <summary>Where the game finds its art by id. Ids are exact, and the first match wins.</summary>
public sealed partial class Assets_ReferencesManager : Survivor<Assets_ReferencesManager>
{
    /// <summary>
    /// League indexes count from 0, so 0 to 2 are bronze, 3 to 5 silver, and those from 6 gold.
    /// </summary>
    private const int FirstSilverLeague = 3;
    private const int FirstGoldLeague = 6;

    public Sprite PlayerXPSprite => playerXPSprite;

    public Sprite? GetCurrencySprite(string? currencyId) => Find(currencySprites, currencyId);

    /// <param name="id">A condition's effect id.</param>
    public Sprite? GetSkillConditionSprite(string? id) => Find(skillConditions, id);

    public Sprite? GetChallengeSprite(string? challengeId) => Find(challengeSprites, challengeId);

    /// <summary>
    /// Takes a challenge id but searches the journey sprites, so only an id that equals a sprite
    /// name starting with "journey-" is found.
    /// </summary>
    public Sprite? GetJourneySprite(string? challengeId) => Find(journeySprites, challengeId);

    public Sprite? GetEventHomeSprite(string? eventId) => Find(eventsHomeSprites, eventId);

    /// <summary>
    /// Gives a reference that the caller has still to load, or null when art.json names no figure
    /// for the event.
    /// </summary>
    public AssetReference<Template>? GetEventUITemplate(string? eventId) =>
        eventsUITemplates.FirstOrDefault(entry => entry.id == eventId)?.assetReference;

    public Template? GetStoreChestTemplate(string? templateId) =>
        chestTemplates.FirstOrDefault(entry => entry.id == templateId)?.template;

    /// <summary>
    /// The id is compared with game modes, since art.json lists the energy sprites by mode.
    /// </summary>
    public Sprite? GetEnergySprite(string? energyId) => energyList.Find(entry => entry.gameModeId == energyId)?.sprite;

    public Sprite? GetRarityFrame(CharacterRarity characterRarity) => GetRarityAssets(characterRarity)?.frame;

    public Rarity? GetRarityAssets(CharacterRarity characterRarity) =>
        rarityList.Find(entry => entry.rarity == characterRarity);

    /// <summary>
    /// First throws when nothing matches, so a value outside the enum fails here instead of giving
    /// null.
    /// </summary>
    public Element GetElement(CharacterElement element) => elementsList.First(entry => entry.element == element);

    public Class GetClass(CharacterClass charClass) => classList.First(entry => entry.charClass == charClass);

    public Dialogue? GetDialogue(string? id) => dialogues.Find(dialogue => dialogue.id == id);

    /// <summary>An unknown name gives the first icon.</summary>
    public Sprite GetSkillIcon(string? spriteName) =>
        skillIcons.FirstOrDefault(icon => icon.Name == spriteName) ?? skillIcons[0];

    /// <summary>A region's horizon, by the region's name or the sprite's. An unknown name gives the first.</summary>
    public Sprite GetBattleBackground(string? spriteName) =>
        battleBackgrounds.FirstOrDefault(sprite => sprite.Name == spriteName || sprite.Name == $"{spriteName}-back")
        ?? battleBackgrounds[0];

    /// <summary>An unknown id gives the first background.</summary>
    public LayeredBackgroundData GetLayeredBackgroundData(string? backgroundId) =>
        (layeredBackgrounds.FirstOrDefault(entry => entry.id == backgroundId) ?? layeredBackgrounds[0]).data;

    /// <summary>
    /// The last arm takes the normal face and any value that has no sprite of its own here.
    /// </summary>
    public Sprite GetTutorialSprite(CharacterSprite sprite) => sprite switch
    {
        CharacterSprite.Angry => tutorialSpriteAngry,
        CharacterSprite.Embarrased => tutorialSpriteEmbarrased,
        CharacterSprite.Happy => tutorialSpriteHappy,
        _ => tutorialSpriteNormal,
    };

    /// <summary>An index past the last league gives the first emblem.</summary>
    public Sprite GetLeagueSprite(int leagueIndex) =>
        leagueSprites[leagueIndex < leagueSprites.Length ? leagueIndex : 0];

    /// <summary>
    /// The arms are tried in order, so the check for an unknown league must stay ahead of the gold
    /// one. With 9 emblems, index 7 gives gold and index 4 silver, but index 10 gives bronze, to go
    /// with the first emblem that GetLeagueSprite returns for it.
    /// </summary>
    public Sprite GetLeagueBaseSprite(int leagueIndex) => leagueIndex switch
    {
        _ when leagueIndex >= leagueSprites.Length => bronzeBaseSprite,
        >= FirstGoldLeague => goldBaseSprite,
        >= FirstSilverLeague => silverBaseSprite,
        _ => bronzeBaseSprite,
    };

    /// <param name="spriteName">An address such as "chests/gold". A wrong one is logged and gives a default.</param>
    public Task<Sprite> GetChestSprite(string? spriteName) => LoadOr(spriteName, defaultChestSprite);

    /// <inheritdoc cref="GetChestSprite"/>
    public Task<Sprite> GetHomeOfferIcon(string? spriteName) => LoadOr(spriteName, defaultHomeOfferIcon);

    /// <inheritdoc cref="GetChestSprite"/>
    public Task<Sprite> GetPopupOfferIcon(string? spriteName) => LoadOr(spriteName, defaultPopupOfferIcon);

    /// <inheritdoc cref="GetChestSprite"/>
    public Task<Sprite> GetGachaSprite(string? spriteName) =>
        string.IsNullOrEmpty(spriteName) ? GetDefaultGachaSprite() : LoadOr(spriteName, defaultGachaSprite);

    /// <summary>
    /// GetGachaSprite comes straight here for a null or empty name, without trying an address or
    /// logging an error.
    /// </summary>
    public Task<Sprite> GetDefaultGachaSprite() => defaultGachaSprite.LoadAsync();

    /// <summary>
    /// A miss gives null and logs nothing, so it is up to the caller to notice it and choose a
    /// substitute.
    /// </summary>
    private static Sprite? Find(SpriteReferenceString[] table, string? id) =>
        table.FirstOrDefault(entry => entry.id == id)?.sprite;

    private static async Task<Sprite> LoadOr(string? address, AssetReference<Sprite> fallback)
    {
        try
        {
            // The await has to stay inside the try. If the task were returned as it is, a load
            // that fails later would get past the catch.
            return await Assets.LoadSpriteAsync(address ?? "");
        }
        catch (Exception exception)
        {
            Log.Error($"{exception.Message} {exception.StackTrace}");
            // Nothing catches a failure of the fallback, so that one reaches the caller.
            return await fallback.LoadAsync();
        }
    }
}
