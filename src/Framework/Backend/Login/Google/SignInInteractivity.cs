namespace Helmbright.Backend.Login;

/// <summary>Whether a Google sign-in may ask the player anything.</summary>
public enum SignInInteractivity
{
    NoPrompt = 0,
    CanPromptAlways = 1,
    CanPromptOnce = 2,
}
