/*
 * Runs server functions and wraps their replies. ExecuteAsync announces the call if asked, puts
 * the revision and the session ticket on the request and sends it, and CompleteAsync awaits the
 * reply. A failed request is reported through OnExecutionFailed, while a function's own error
 * arrives inside a reply; a null reply and a reply with an error both end as the default result,
 * whose IsSuccessful is false.
 */
using Helmbright.Signals;

namespace Helmbright.Backend;

/// <inheritdoc />
public sealed class CloudScriptProcessor(
    CloudScriptSettings cloudScriptSettings, ISignalBus signalBus, IPlayFabErrorHandler playFabErrorHandler)
    : ICloudScriptProcessor
{
    private readonly ExecutingServerCodeSignal serverCodeSignal = new();
    private readonly CompletedServerCodeExecutionSignal completedServerCodeSignal = new();

    public Task<CloudScriptResultData> ExecuteAsync(CloudScriptRequestData cloudScriptRequest, bool sendSignal = true)
    {
        if (sendSignal)
        {
            signalBus.Publish(serverCodeSignal);
        }

        var request = cloudScriptRequest.Request;
        request.RevisionSelection = cloudScriptSettings.revisionOption;
        if (cloudScriptSettings.revisionOption == CloudScriptRevisionOption.Specific)
        {
            request.SpecificRevision = cloudScriptSettings.revisionNumber;
        }

        // This changes the caller's request object: parameters { id: 5 } become { id: 5,
        // SessionTicket: ... }. Sending the same object again overwrites the ticket instead of
        // adding a second one.
        request.FunctionParameter = FunctionParameters.AddSessionTicketToFunctionParams(request);

        var reply = BackendClient.ExecuteCloudScriptAsync(
            request, OnExecutionFailed, cloudScriptRequest.CustomData, cloudScriptRequest.ExtraHeaders);
        return CompleteAsync(reply, sendSignal);
    }

    private async Task<CloudScriptResultData> CompleteAsync(Task<ExecuteCloudScriptResult?> reply, bool sendSignal) =>
        await reply is { } result ? OnExecutionSuccessful(result, sendSignal) : default;

    private void OnExecutionFailed(PlayFabError error) => playFabErrorHandler.Handle<CloudScriptProcessor>(error);

    private CloudScriptResultData OnExecutionSuccessful(ExecuteCloudScriptResult result, bool shouldSendSignal)
    {
        // The error's details go only to the handler; the caller sees just an unsuccessful result.
        if (result.Error is { } error)
        {
            playFabErrorHandler.Handle<CloudScriptProcessor>(error);
            return default;
        }

        if (shouldSendSignal)
        {
            signalBus.Publish(completedServerCodeSignal);
        }

        return new CloudScriptResultData(result, IsSuccessful: true);
    }
}
