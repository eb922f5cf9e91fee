namespace Vrel.App;

/// <summary>Keeps on the server whether the player has rated the game or declined for good.</summary>
public interface IRateGamePlayerService
{
    Task<bool> GetPlayerRatedGameStatus();

    Task SendPlayerRatedGame();
}
