namespace Vrel.Server.Accounts;

/// <summary>The names are stored in saves.</summary>
internal enum IdentityProvider
{
    Android,
    Ios,
    Custom,
    Facebook,
    Google,
}
