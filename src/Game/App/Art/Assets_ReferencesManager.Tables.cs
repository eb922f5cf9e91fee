/*
 * Fills the lookup tables in field initializers, so they are complete once the manager is
 * constructed. Some are keyed by enum values, some by the entries of art.json read through Tables,
 * and some by sprite names through Named. Plain sprites are fetched at that point, while larger or
 * rarer art is held as references to load later. The class's getters then search these tables.
 */
using System.Globalization;

namespace Vrel.App;

// The tables are filled from the names of the files in content/art, and from data/art.json where names do not tell.
public sealed partial class Assets_ReferencesManager
{
    /// <summary>
    /// A bare figure name, as FigureArt's template methods take, and not a character id with a
    /// prefix such as "char_".
    /// </summary>
    private const string DefaultFigure = "vazoveruz";

    /// <summary>
    /// Has an entry for each declared element, None included, which GetElement relies on because it
    /// throws when nothing matches.
    /// </summary>
    public readonly List<Element> elementsList = [.. Enum.GetValues<CharacterElement>().Select(ArtOf)];
    public readonly List<Class> classList = [.. Enum.GetValues<CharacterClass>().Select(ArtOf)];
    /// <summary>
    /// Holds only the rarities that art.json lists. GetRarityAssets returns null for another.
    /// </summary>
    public readonly List<Rarity> rarityList = [.. Tables.Rarities.Select(entry => ArtOf(entry.Key, entry.Value))];

    /// <summary>
    /// Heroes come before enemies, so if both had the same id, a search would find the hero.
    /// </summary>
    public readonly List<Character_AssetsPack> charactersAssetPacks =
    [
        .. GameData.ReadAll<Character_data>("heroes")
            .Concat(GameData.ReadAll<Character_data>("enemies"))
            .Select(character => FigureArt.PackOf(character.id, character.Name)),
    ];

    public readonly Skills_VFXData skillsVFX = Skills_VFXData.Load();

    public readonly Sprite commonFrame = Assets.Sprite("kit/frame-common");
    public readonly Sprite commonBackground = Assets.Sprite("kit/back-common");

    public readonly AssetReference<Template> defaultBattleTemplate = FigureArt.BattleTemplate(DefaultFigure);
    public readonly AssetReference<Template> defaultUITemplate = FigureArt.ScreenTemplate(DefaultFigure);
    public readonly Sprite defaultRosterSprite = Assets.Sprite("icons/heroes");
    public readonly Sprite defaultPortraitSprite = Assets.Sprite("icons/heroes");
    public readonly Sprite defaultSpecialSkillSprite = Assets.Sprite("icons/skill");
    public readonly Sprite defaultPartySelectionSprite = Assets.Sprite("icons/heroes");

    /// <summary>
    /// The indexer throws if art.json has no currency entry for player XP, so that entry must stay.
    /// </summary>
    private readonly Sprite playerXPSprite = Assets.Sprite(Tables.Currencies[CurrencyCodes.PlayerXP]);

    private readonly SpriteReferenceString[] currencySprites =
        [.. Tables.Currencies.Select(entry => new SpriteReferenceString(entry.Key, Assets.Sprite(entry.Value)))];

    private readonly List<UI_EnergyData> energyList =
        [.. Tables.Energy.Select(entry => new UI_EnergyData(entry.Key, Assets.Sprite(entry.Value)))];

    /// <summary>
    /// Named passes on the whole sprite name, prefix included. EffectIdOf drops the prefix, but the
    /// three tables below keep it, so a challenge's id must itself start with "challenge-" to be
    /// found.
    /// </summary>
    private readonly SpriteReferenceString[] skillConditions = Named("icons", "condition-", EffectIdOf);
    private readonly SpriteReferenceString[] challengeSprites = Named("cards", "challenge-", name => name);
    private readonly SpriteReferenceString[] eventsHomeSprites = Named("cards", "event-", name => name);
    private readonly SpriteReferenceString[] journeySprites = Named("cards", "journey-", name => name);

    /// <summary>
    /// Two events may name the same figure. Each then gets its own reference, under the same key.
    /// </summary>
    private readonly TemplateAssetReferenceString[] eventsUITemplates =
    [
        .. Tables.EventFigures.Select(
            entry => new TemplateAssetReferenceString(entry.Key, FigureArt.ScreenTemplate(entry.Value))),
    ];

    private readonly TemplateReferenceString[] chestTemplates = StoreCards.Named();

    /// <summary>
    /// GetSkillIcon falls back to the first of these, so the folder must hold at least one sprite.
    /// </summary>
    private readonly Sprite[] skillIcons = [.. Assets.SpritesIn("skills")];

    /// <summary>
    /// Follows the order of the regions in art.json. Index 0 is the fallback here and in
    /// layeredBackgrounds, so the list of regions must not be empty.
    /// </summary>
    private readonly Sprite[] battleBackgrounds =
        [.. Tables.Regions.Select(region => Assets.Sprite($"backgrounds/{region}-back"))];

    private readonly LayeredBackgroundReference[] layeredBackgrounds = [.. Tables.Regions.Select(LayersOf)];

    /// <summary>
    /// These four are kept as references because they are needed only when an address fails to load
    /// or, for the gacha, when no name is given.
    /// </summary>
    private readonly AssetReference<Sprite> defaultChestSprite = Assets.SpriteReference("chests/bronze");
    private readonly AssetReference<Sprite> defaultHomeOfferIcon = Assets.SpriteReference("icons/offer");
    private readonly AssetReference<Sprite> defaultPopupOfferIcon = Assets.SpriteReference("chests/offer-starter");
    private readonly AssetReference<Sprite> defaultGachaSprite = Assets.SpriteReference("chests/bronze");

    private readonly Sprite tutorialSpriteNormal = Assets.Sprite("guide/normal");
    private readonly Sprite tutorialSpriteAngry = Assets.Sprite("guide/angry");
    private readonly Sprite tutorialSpriteEmbarrased = Assets.Sprite("guide/embarrassed");
    private readonly Sprite tutorialSpriteHappy = Assets.Sprite("guide/happy");

    /// <summary>
    /// Tries league-0, league-1 and so on until a sprite is missing. The sequence has no end of its
    /// own, so TakeWhile is what stops it, and a gap cuts the list short: with 0, 1 and 3 present,
    /// the length is 2. That length also decides which league indexes count as known.
    /// </summary>
    private readonly Sprite[] leagueSprites =
    [
        .. Enumerable.InfiniteSequence(0, 1)
            .Select(index => $"leagues/league-{index}")
            .TakeWhile(Assets.HasSprite)
            .Select(Assets.Sprite),
    ];

    private readonly Sprite bronzeBaseSprite = Assets.Sprite("leagues/base-bronze");
    private readonly Sprite silverBaseSprite = Assets.Sprite("leagues/base-silver");
    private readonly Sprite goldBaseSprite = Assets.Sprite("leagues/base-gold");

    public TraitList characterTraits => TraitList.Authored;

    /// <summary>
    /// Read on first use and then kept, so the initializers that draw on it share one read. It is
    /// static because field initializers cannot use instance members.
    /// </summary>
    private static ArtTables Tables => field ??= GameData.Read<ArtTables>("art.json");

    private static List<Dialogue> dialogues => DialogueLibrary.All;

    /// <summary>
    /// The prefix must match exactly, case included. The id of each entry is whatever idOf makes of
    /// the sprite's name.
    /// </summary>
    private static SpriteReferenceString[] Named(string folder, string prefix, Func<string, string> idOf) =>
    [
        .. Assets.SpritesIn(folder)
            .Where(sprite => sprite.Name.StartsWith(prefix, StringComparison.Ordinal))
            .Select(sprite => new SpriteReferenceString(idOf(sprite.Name), sprite)),
    ];

    // "condition-attack-up-condition" is the icon of "AttackUpCondition".
    private static string EffectIdOf(string iconName) =>
        string.Concat(iconName.Split('-').Skip(1).Select(CultureInfo.InvariantCulture.TextInfo.ToTitleCase));

    private static Element ArtOf(CharacterElement element)
    {
        // No icon is looked up for None. Its entry has null icons, so callers must allow for that.
        var icon = element == CharacterElement.None ? null : IconOf("element", element);
        return new Element { element = element, icon = icon, iconProfile = icon };
    }

    private static Class ArtOf(CharacterClass charClass) =>
        new() { charClass = charClass, icon = IconOf("class", charClass) };

    /// <summary>
    /// The look's Art completes three names: "rare" would give kit/frame-rare, kit/back-rare and
    /// kit/card-rare. One frame serves all three frame fields, and one backdrop serves both the
    /// avatar and the roster info.
    /// </summary>
    private static Rarity ArtOf(CharacterRarity rarity, ArtTables.RarityLook look)
    {
        var frame = Assets.Sprite($"kit/frame-{look.Art}");
        var backdrop = Assets.Sprite($"kit/back-{look.Art}");
        return new Rarity
        {
            rarity = rarity,
            frame = frame,
            frame_small = frame,
            frame_square = frame,
            backgroundAvatar = backdrop,
            backgroundRoster = Assets.Sprite($"kit/card-{look.Art}"),
            backgroundRosterInfo = backdrop,
            color = Color.Hex(look.Color),
        };
    }

    /// <summary>
    /// Ties file names to enum names: renaming a value changes the icon it looks for. For the kind
    /// "element", a value named Fire gives "icons/element-fire".
    /// </summary>
    private static Sprite IconOf(string kind, Enum value) =>
        Assets.Sprite($"icons/{kind}-{value.ToString().ToLowerInvariant()}");

    private static LayeredBackgroundReference LayersOf(string region)
    {
        return new(region, new(Layer("back"), Layer("middle"), Layer("front"), Layer("foreground")));

        // Each layer is a list of one reference. For a region "forest", the name "back" gives
        // "backgrounds/forest-back".
        AssetReference<Sprite>[] Layer(string name) => [Assets.SpriteReference($"backgrounds/{region}-{name}")];
    }
}
