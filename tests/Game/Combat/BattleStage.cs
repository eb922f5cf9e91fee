/*
 * Gives combat tests a launched game, a fixed random seed and short ways to build fighters and
 * effects. A test begins a fight with Begin or Duel, then steps time with Run and reads the
 * fighters through Hero and Enemy. Each base stat of a dummy is set ten below the wanted figure,
 * because the fighter ends up with ten more than its base.
 */
using Vrel.Backend;
using Vrel.Characters;
using Vrel.Combat;
using Vrel.Engine;
using Vrel.Tests.Game.App;
using Vrel.Workbench;

namespace Vrel.Tests.Game.Combat;

/// <summary>A running battle between fighters who do nothing that a test has not given them to do.</summary>
public abstract class BattleStage : AppStage
{
    protected const float Frame = 0.05f;

    protected BattleStage()
    {
        // The mode and collection are chosen before the launch, so the home screen comes up with
        // the story already selected.
        PlayFabData.CurrentGameMode = "story";
        PlayFabData.CurrentChaptersCollectionId = "main_story";
        LaunchToHome();
        Rng.Seed(1);
        // Sparring gets its way to pass time from here, one Frame of 0.05 seconds per call.
        Sparring = new Sparring(() => Run(Frame));
    }

    private protected Sparring Sparring { get; }

    protected static CombatManager Battle => CombatManager.Instance;

    /// <summary>
    /// Looked up by cell at each call, so it follows the current battle. An empty cell gives null
    /// in spite of the return type.
    /// </summary>
    protected static CharacterIA Hero(int cell = 0) => Battle.playerFormation.GetCharacterInPosition(cell)!;

    protected static CharacterIA Enemy(int cell = 0) => Battle.enemyFormation.GetCharacterInPosition(cell)!;

    /// <summary>A record with exactly these stats, no luck and no skills.</summary>
    protected static Character_data Dummy(
        int health = 1000, int damage = 100, int armor = 100, int magicRes = 100) => new()
        {
            id = "char_zero",
            rarity = Vrel.Model.CharacterRarity.Common,
            healthBase = health - 10,
            damageBase = damage - 10,
            armorBase = armor - 10,
            magicResBase = magicRes - 10,
            criticalChance = -1,
            tenacity = -1,
        };

    /// <summary>
    /// The id is given without its ending: "Shield" becomes "ShieldCondition", which is also the
    /// name HasCondition takes.
    /// </summary>
    protected static ApplyConditionSkillEffect Condition(
        string id, float amount = 0, float seconds = 5, bool good = false) => new()
        {
            effectData = new()
            {
                effectId = id + "Condition",
                effectAmount = amount,
                effectTime = seconds,
                type = good ? EffectType.POSITIVE : EffectType.NEGATIVE,
            },
        };

    /// <summary>
    /// Sorts the effects by kind, which loses their order across kinds. An effect of any other kind
    /// is dropped without a word.
    /// </summary>
    protected static SkillTier[] Tier(params SkillEffect[] effects) =>
    [
        new()
        {
            damageEffects = [.. effects.OfType<DamageSkillEffect>()],
            healingEffects = [.. effects.OfType<HealSkillEffect>()],
            applyConditionEffects = [.. effects.OfType<ApplyConditionSkillEffect>()],
        },
    ];

    /// <summary>
    /// The fighter is both source and target, so an amount that goes by the source's stats uses its
    /// own.
    /// </summary>
    protected static void Put(CharacterIA on, SkillEffect effect) => effect.ResolveEffect(on, on);

    protected void Begin(Character_data?[] heroes, Character_data?[] enemies) =>
        Sparring.Begin(heroes, enemies, auto: false);

    protected void Duel(Character_data? hero = null, Character_data? enemy = null) =>
        Begin([hero ?? Dummy()], [enemy ?? Dummy()]);
}
