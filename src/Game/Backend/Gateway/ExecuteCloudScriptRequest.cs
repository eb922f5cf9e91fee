namespace Solmarch;

/// <summary>A request for the callback gateway, pinned to a revision when the game's settings ask for one.</summary>
public sealed class ExecuteCloudScriptRequest : Helmbright.Backend.ExecuteCloudScriptRequest
{
    public ExecuteCloudScriptRequest()
    {
        var settings = PlayFabSMSettings.CloudScriptSettings;
        if (settings.RevisionSelection == CloudScriptRevisionOption.Specific)
        {
            RevisionSelection = CloudScriptRevisionOption.Specific;
            SpecificRevision = settings.RevisionNumber;
        }
    }
}
