/*
 * Puts the introductory battle together from a script in the game data. BuildScene turns the
 * script's roles into a LocalBattle cast, has LocalCombatManager build the battle around it and
 * lays its own overlay with the hint and the skip button over that. Both overlay items start
 * hidden, and the event handlers of IntroBattleManager show them.
 */
namespace Vrel.Combat;

public sealed partial class IntroBattleManager
{
    public static Node[] BuildScene()
    {
        var script = GameData.Read<Script>("intro-battle.json");
        // The three arrays of a side come from the same role list, so one index means the same
        // fighter in all of them. A role without modifiers gets a fresh default set.
        var cast = new LocalBattle
        {
            playerCharacters = Array.ConvertAll(script.Heroes, role => role.NewRecord()),
            playerCharactersLevel = Array.ConvertAll(script.Heroes, role => role.Level),
            playerStatsModifiers = Array.ConvertAll(script.Heroes, role => role.StatsModifiers ?? new()),
            enemyCharacters = Array.ConvertAll(script.Enemies, role => role.NewRecord()),
            enemyCharactersLevel = Array.ConvertAll(script.Enemies, role => role.Level),
            enemyStatsModifiers = Array.ConvertAll(script.Enemies, role => role.StatsModifiers ?? new()),
        };
        // The level exists only to carry the opening dialogue.
        var battle = LocalCombatManager.Build(
            cast, script.BattleBackgroundName, ("Battle", "intro"), new Level { preDialogue = script.PreDialogue });

        // Walking out through the pause menu is skipping too.
        battle.Find("Leave")!.OnClick(CheckAsSeen);
        // The overlay is sorted one step above the screens layer, so that the skip button is not
        // covered by them.
        return
        [
            Group<IntroBattleManager>("Intro", intro =>
            [
                Kit.Pill(Kit.Icon("kit/pointer-hand", 56), Kit.Heading(("Battle", "special_hint"))).Tall(84)
                    .At(Anchor.Top, 0, 150).With(new Entrance { FromScale = 0.7f }).Hidden().Ref(out intro.hint),
                Kit.SmallButton("SkipIntro", out _, ("Battle", "skip"), Tone.Panel).At(Anchor.BottomRight, 32, 28)
                    .OnClick(intro.Skip).Hidden().Ref(out intro.skipButton),
            ]).Sorted(Layers.Screens + 1),
            battle,
        ];
    }

    /// <summary>
    /// The shape of intro-battle.json; a role's place in its array is the cell where the fighter
    /// stands.
    /// </summary>
    internal sealed record Script(string BattleBackgroundName, string? PreDialogue, Role[] Heroes, Role[] Enemies);

    internal sealed record Role(string Id, int Level, bool IsBoss, StatsModifiers? StatsModifiers)
    {
        // Never the roster's own record, which the battle would leave at this level.
        public Character_data? NewRecord()
        {
            var record = GameData.ReadCharacter(Id);
            // Being a boss is decided by the script and overrides what the character's data says.
            record.isBoss = IsBoss;
            return record;
        }
    }
}
