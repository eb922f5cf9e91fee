namespace Vrel.Ui;

/// <summary>Lives as long as the process, for any control that has to start the game over.</summary>
public sealed class ApplicationPause : Survivor<ApplicationPause>
{
    public void RestartGame() => PlayFabManager.RestartGame();
}
