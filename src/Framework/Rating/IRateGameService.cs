namespace Helmbright.Rating;

public interface IRateGameService
{
    /// <summary>Opens the game's page in the platform's store.</summary>
    void Rate();
}
