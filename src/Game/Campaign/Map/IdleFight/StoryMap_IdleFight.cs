/*
 * Builds a small battle scene with three party slots and two fixed enemies, each attacking on its
 * own timer. The party slots are built without a character; OnStart then loads a rig for each
 * hero, strongest first, and disables the slots left over.
 */
using Vrel.Presentation.StoryMode;

namespace Vrel.Campaign;

/// <summary>A vignette of the story party at work, for the idle rewards' window.</summary>
public sealed class StoryMap_IdleFight : Component
{
    private const float FigureSize = 220;

    [Inject] private readonly ICharacterAssetReferenceResolver characterResolver = null!;
    /// <summary>
    /// Index 0 stands nearest the enemies, as the offsets in Build show.
    /// </summary>
    private readonly Puppet[] playerCharacters = new Puppet[3];
    private readonly Puppet[] enemyCharacters = new Puppet[2];

    public static Node Build()
    {
        // Read while building, so the main story's data must be loaded by then.
        var region = PlayFabData.MainStory.currentChapterData.battleBackgroundName;
        return Group<StoryMap_IdleFight>("IdleFight", fight =>
        [
            Scenery($"backgrounds/{region}-back"),
            Scenery($"backgrounds/{region}-middle"),
            Scenery($"backgrounds/{region}-front"),
            Fighter(out fight.playerCharacters[2], null, right: -370, delay: 1.6f),
            Fighter(out fight.playerCharacters[1], null, right: -230, delay: 0.9f),
            Fighter(out fight.playerCharacters[0], null, right: -80, delay: 0.2f),
            Fighter(out fight.enemyCharacters[1], "sludgling", right: 340, delay: 2),
            Fighter(out fight.enemyCharacters[0], "rustmite", right: 160, delay: 1.2f),
        ]).Tall(290).Masked(radius: 20);

        static Node Scenery(string address) => Kit.Backdrop(address).Fill(0, -60, 0, -195);
    }

    /// <summary>
    /// Builds the character's template only to take its rig. The slot's own puppet stays, since its
    /// state and fighter components are bound to it.
    /// </summary>
    public async Task SetCharacterSkeleton(Puppet skeleton, string characterId)
    {
        var art = Assets_ReferencesManager.Instance.GetCharacterBattleTemplate(characterId);
        if (await characterResolver.Resolve(art) is { } template && !IsDestroyed)
        {
            skeleton.Rig = template.Build().Find<Puppet>(includeInactive: true)?.Rig;
            // The Idle call made on enabling could find no clip if the rig was missing, so it is
            // repeated with the new one.
            skeleton.Node.Require<ChangeSkeletonState>().Idle();
        }
    }

    protected override void OnStart()
    {
        var party = CharactersSimulationView.ByPower(PlayFabData.GetPlayerParty(CollectionIds.MainStory));
        foreach (var (index, slot) in playerCharacters.Index())
        {
            // With a party of two, slots 0 and 1 are filled and slot 2 is disabled.
            slot.Enabled = index < party.Count;
            if (slot.Enabled)
            {
                SetCharacterSkeleton(slot, party[index].id).Forget();
            }
        }
    }

    private static Node Fighter(out Puppet puppet, string? enemy, float right, float delay)
    {
        var figure = Figure(out puppet, FigureSize, enemy).Pinned(Anchor.Bottom, right, 20);
        var state = new ChangeSkeletonState(puppet);
        puppet.Mirrored = enemy is not null;
        // The delays in Build run from 0.2 to 2 seconds, all different and below the cooldown of
        // 2.4, so the figures take turns within each round.
        return figure.With(state).With(new IdleFighter(state) { startDelay = delay, attackCooldown = 2.4f });
    }
}
