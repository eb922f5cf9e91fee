using Vrel.Characters;
using Vrel.Combat;

namespace Vrel.Workbench;

/// <summary>Fights a battle between two given parties, in the real battle scene but without drawing it.</summary>
/// <param name="step">Runs one frame of a game that has been started as far as its home scene.</param>
internal sealed class Sparring(Action step)
{
    // Longer than any cooldown together with any run of stuns and slows.
    private const double LongestIdleSeconds = 30;

    // The time limit stands still during the spotlights, of which there can be very many.
    private const double LongestBattleSeconds = 900;

    /// <summary>Replaces what the active scene holds with a battle, and runs until it has started.</summary>
    /// <param name="heroes">By cell. Each record fights at its own level, rank and multipliers.</param>
    /// <param name="enemies">The same for the other side.</param>
    public CombatManager Begin(Character_data?[] heroes, Character_data?[] enemies, bool auto)
    {
        Clear();
        Prefs.SetInt(CombatAutoMode.PLAYER_PREFS_KEY, auto ? 1 : 0);
        Prefs.SetInt(CombatSpeedMode.PLAYER_PREFS_KEY, 0);
        var cast = new LocalBattle
        {
            playerCharacters = heroes,
            playerCharactersLevel = Array.ConvertAll(heroes, hero => hero?.level ?? 0),
            playerStatsModifiers = Array.ConvertAll(heroes, hero => hero?.statsModifiers ?? new()),
            enemyCharacters = enemies,
            enemyCharactersLevel = Array.ConvertAll(enemies, enemy => enemy?.level ?? 0),
            enemyStatsModifiers = Array.ConvertAll(enemies, enemy => enemy?.statsModifiers ?? new()),
        };
        Scenes.Active.Root.Add(LocalCombatManager.Build(cast, region: "", title: "Sparring"));
        RunUntil(() => CombatManager.CombatStarted, seconds: 5, "The battle never started.");
        return CombatManager.Instance;
    }

    /// <summary>Fights on auto to the end.</summary>
    /// <exception cref="PlaytestException">The battle does not end, or a fighter stops fighting.</exception>
    public Outcome Fight(Character_data?[] heroes, Character_data?[] enemies)
    {
        var battle = Begin(heroes, enemies, auto: true);
        var fighters = battle.playerFormation.GetAllCharacters().Concat(battle.enemyFormation.GetAllCharacters());
        var watched = fighters.Select(fighter => new Watch(fighter)).ToList();
        var start = Time.Now;
        RunUntil(
            () =>
            {
                watched.ForEach(watch => watch.Check());
                return CombatManager.CombatFinished;
            },
            LongestBattleSeconds,
            "The battle never ended.");

        var outcome = new Outcome(CombatManager.CombatWin, Time.Now - start, battle.playerFormation.CharactersAlive);
        Clear();
        return outcome;
    }

    /// <summary>Empties the active scene, as leaving it would.</summary>
    public void Clear()
    {
        Scenes.Active.Root.DestroyChildren();
        step();
    }

    private void RunUntil(Func<bool> condition, double seconds, string complaint)
    {
        for (var end = Time.RealNow + seconds; !condition(); step())
        {
            if (Time.RealNow > end)
            {
                throw new PlaytestException(complaint);
            }
        }
    }

    /// <param name="Seconds">As a player would wait at normal speed, with the cut-ins.</param>
    /// <param name="Survivors">The heroes left standing.</param>
    public sealed record Outcome(bool Victory, double Seconds, int Survivors)
    {
        public bool TimedOut => !Victory && Survivors > 0;

        public override string ToString() =>
            $"{(Victory ? "victory" : TimedOut ? "time-out" : "defeat")} after {Seconds:0} s, {Survivors} standing";
    }

    private sealed class Watch(CharacterIA fighter)
    {
        private int attacks;
        private double idleSeconds;

        public void Check()
        {
            if (fighter.CombatStatistics.attacksDealt != attacks)
            {
                (attacks, idleSeconds) = (fighter.CombatStatistics.attacksDealt, 0);
            }
            else if (CombatManager.IsFighting && !fighter.IsDead && (idleSeconds += Time.Delta) > LongestIdleSeconds)
            {
                throw new PlaytestException($"{fighter.stats.Name} is frozen in '{fighter.Animator.State.Name}'.");
            }
        }
    }
}
