namespace Vrel.Backend;

/// <summary>The store's catalog, and the revision rule of the callback gateway.</summary>
public sealed class PlayFabCloudScriptSettings
{
    public string CatalogVersion = "Main";
    public CloudScriptRevisionOption RevisionSelection;
    public int RevisionNumber;
}
