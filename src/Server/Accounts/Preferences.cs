namespace Vrel.Server.Accounts;

/// <summary>Questions that the player has answered for good.</summary>
[Document("preferences", SurvivesReset = true)]
internal sealed class Preferences
{
    public bool DisplayNameConfirmed { get; set; }

    /// <summary>Has rated the game, or asked not to be asked again.</summary>
    public bool Rated { get; set; }
}
