/*
 * Plays one sitting and sums it up in a DayReport. Play notes when the sitting began and how long
 * it may last, then repeats rounds of errands, story battles and turns on other fronts; Advance
 * strings battles together and Fight carries out one, from choosing the party to reporting the
 * win. The helpers share one account, whose clock measures the sitting, and one mission board.
 * Past defeats and the arena's opening are remembered from day to day, while the list of battles
 * starts empty each time.
 */
using Vrel.Campaign;
using Vrel.Characters;
using Vrel.Model;
using Vrel.Tutorial;
using static Vrel.Model.MissionProgressCondition;

namespace Vrel.Workbench.Pace;

/// <summary>Plays one sitting a day, always on auto and at normal speed, and wastes nothing that it is given.</summary>
internal sealed class SensiblePlayer
{
    private const double MenuSecondsPerBattle = 12;
    private const int WinsBetweenErrands = 5;

    private readonly PlayerAccount account;
    private readonly Sparring sparring;
    private readonly Crew crew;
    private readonly MissionBoard missions;
    private readonly Handouts handouts;
    private readonly Trainer trainer;
    private readonly Shopper shopper;

    // The party's worth at its last defeat, by level: nobody tries again before they have grown.
    private readonly Dictionary<string, double> beatenAt = [];
    private readonly List<Battle> battles = [];
    private DateTimeOffset satDown;
    /// <summary>
    /// The length of the current sitting. Advance begins no battle after it, but one already begun
    /// may run over.
    /// </summary>
    private double minutes;
    /// <summary>
    /// Set once, so the reports of later days repeat the minute of the day on which it was found.
    /// </summary>
    private double? arenaMinute;

    public SensiblePlayer(PlayerAccount account, Sparring sparring)
    {
        (this.account, this.sparring) = (account, sparring);
        crew = new(account);
        missions = new(account);
        handouts = new(account, missions);
        trainer = new(account, crew, missions);
        shopper = new(account, trainer, missions);
    }

    private double Minute => (account.Now - satDown).TotalMinutes;

    public DayReport Play(int day, double length)
    {
        (satDown, minutes) = (account.Now, length);
        // The report takes a copy of this list, so clearing it leaves the earlier days' battles
        // alone.
        battles.Clear();
        account.Call("updateLastLogin");
        missions.Load();
        // Built anew each day, so each front starts from the chapter and level that the backend
        // now gives.
        var fronts = Fronts();
        var story = fronts.Single(front => front.Mode == GameModes.Story);

        // A newcomer goes straight into the story, and looks around only afterwards.
        if (day == 1)
        {
            trainer.Train();
            Advance(story, WinsBetweenErrands);
        }

        handouts.Collect();
        if (day > 1)
        {
            handouts.WatchVideos();
        }

        // The story has first call on the time, then the dailies, and the other modes take turns with the rest.
        for (var fought = -1; fought < battles.Count && Minute < minutes;)
        {
            // A round that adds no battle ends the loop, as nothing is left that can be fought.
            // The start at -1 lets the first round through while there are no battles yet.
            fought = battles.Count;
            RunErrands();
            // Fewer than five wins means a defeat, a refused start, a party that has not grown
            // since its last defeat, or no time left.
            var isStuck = Advance(story, WinsBetweenErrands) < WinsBetweenErrands;
            if (isStuck)
            {
                handouts.WatchVideos();
            }

            // IsOpen comes last because for a league it sends a registration, which a front that
            // is not wanted now should not cause.
            foreach (var front in fronts.Where(front => front != story && (isStuck || IsDaily(front)) && IsOpen(front)))
            {
                Advance(front, wins: isStuck ? 2 : 1);
            }
        }

        handouts.WatchVideos();
        // Spends what the last battles brought in before the report reads the account.
        RunErrands();
        // The position counts from 0, hence the one added below.
        var place = account.Call("GetArenaPlayer", new { leaderboardName = StatisticNames.Arena })["Position"]!;
        var team = trainer.Team.ToDictionary(hero => hero.Name, crew.Numbers);
        return new(day, Minute, account.State, team, trainer.Capped, (int)place + 1, arenaMinute, [.. battles]);
    }

    /// <summary>Whether a daily mission asks for it.</summary>
    private static bool IsDaily(Front front) => front.Mode is GameModes.Arena or GameModes.Event;

    private List<Front> Fronts()
    {
        var modes = account.Call<Dictionary<string, Dictionary<string, ChaptersProgression>>>("getChaptersProgression");
        List<Front> fronts =
        [
            .. from mode in modes
               from run in mode.Value
               where !CollectionIds.IsDefense(run.Key)
               select GameModes.IsLeague(mode.Key)
                   ? new LeagueFront(account, crew, mode.Key, run.Key, run.Value)
                   : new Front(account, crew, mode.Key, run.Key, run.Value),
        ];

        // Arena and event fronts share the key 0 and the others draw theirs from Rng. OrderBy
        // works out each key once, so the drawn order holds for the whole day.
        return [.. fronts.OrderBy(front => IsDaily(front) ? 0 : Rng.Value)];
    }

    /// <summary>
    /// Modes not listed, the tournament and the draft among them, need
    /// WeeklyLeagues.MinPlayerLevel.
    /// </summary>
    private bool IsOpen(Front front) => (front is not LeagueFront league || league.Enter())
        && account.State.PlayerLevel >= front.Mode switch
        {
            GameModes.Challenge => UnlockLevels.Challenges,
            GameModes.Girls => UnlockLevels.Stories,
            GameModes.Arena => UnlockLevels.Arena,
            GameModes.Event => UnlockLevels.Events,
            GameModes.Journey => UnlockLevels.Journeys,
            _ => WeeklyLeagues.MinPlayerLevel,
        };

    private void RunErrands()
    {
        // Claims come first so that their rewards can be spent in the shop, and training comes
        // last so that it can use what the shop gave.
        missions.ClaimAll();
        shopper.Shop();
        trainer.Train();
    }

    /// <returns>How many battles were won before the first that was not.</returns>
    private int Advance(Front front, int wins)
    {
        var won = 0;
        while (won < wins && Minute < minutes && Fight(front))
        {
            won++;
            trainer.Train();
            // Looked at only after a win, so a level gained between battles is noted with the next
            // win.
            arenaMinute ??= account.State.PlayerLevel >= UnlockLevels.Arena ? Minute : null;
        }

        return won;
    }

    private bool Fight(Front front)
    {
        // Kept from before the battle, because front.Win moves the front on while the counts below
        // must name the level just won.
        var (chapter, level, party) = (front.Chapter, front.Level, front.Party());
        // A league is remembered as a whole, since its rival may differ each time; elsewhere each
        // level has its own entry.
        var (name, worth) = (front is LeagueFront ? front.Id : $"{chapter.id}/{level.id}", party.Sum(crew.Worth));
        var cells = Crew.Arrange(party);
        // A level without a defeat counts as 0. After a defeat at a worth of 1000, a party of 1000
        // is turned away and one of 1001 may try. This is tested first, so that a hopeless battle
        // is not started on the backend.
        if (worth <= beatenAt.GetValueOrDefault(name) || front.Start(cells) is not { } enemies)
        {
            return false;
        }

        // The numbers come from the front and not from the crew, so that drafted heroes fight with
        // the draft's values.
        var outcome = sparring.Fight(
            Array.ConvertAll(cells, hero => hero is null ? null : crew.Field(hero, front.Numbers(hero))),
            Array.ConvertAll(enemies, enemy => enemy.Prepare()));
        var heroLevel = party.Average(hero => front.Numbers(hero).Level);
        battles.Add(new(Minute, front.Mode, name, heroLevel, enemies.Max(enemy => enemy.level), outcome));
        account.Spend(outcome.Seconds + MenuSecondsPerBattle);
        // A league battle counts even when it is lost.
        if (outcome.Victory || front is LeagueFront)
        {
            missions.Count(COMPLETE_FIGHT_IN_GAME_MODE, front.Mode);
        }

        if (!outcome.Victory)
        {
            beatenAt[name] = worth;
            return false;
        }

        front.Win();
        missions.Count(COMPLETE_LEVEL, level.id);
        if (chapter.levels[^1].id == level.id)
        {
            missions.Count(COMPLETE_CHAPTER, chapter.id);
        }

        if (front.Mode == GameModes.Story)
        {
            handouts.ClaimMilestone(chapter.id, level.id);
        }

        return true;
    }
}
