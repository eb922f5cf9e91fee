namespace Vrel.Domain.Friends;

/// <summary>The base of the classes that call the friends' server functions. Their calls may overlap.</summary>
public abstract class FriendCall(ICloudScriptProcessor processor, PayloadValidator validator)
{
    protected async Task<FriendReply> CallAsync(string functionName, object parameters)
    {
        var result = await processor.ExecuteAsync(new(functionName, parameters));
        return new(validator.ValidateRequestResult(result), PayloadValidator.IsAccepted(result));
    }
}
