namespace Vrel.Combat;

/// <summary>Fills a battle with the current level's enemies and the party that was saved for it.</summary>
public sealed class PlayFabBattle(Formation playerFormation, Formation enemyFormation) : Component
{
    protected override void OnStart() => SetUpAsync().Forget();

    private async Task SetUpAsync()
    {
        enemyFormation.SetFormation();
        playerFormation.SetFormation(PlayFabData.GetPlayerParty());
        await enemyFormation.Placements;
        await playerFormation.Placements;
        if (!IsDestroyed)
        {
            enemyFormation.Initialize();
            playerFormation.Initialize();
        }
    }
}
