/*
 * Sends batteries through cloud script calls, to one friend or to many in groups. SendAsync
 * reports its own mission progress, while SendMultiAsync only returns a count, so its caller has
 * to pass that to ReportProgress.
 */
namespace Vrel.Domain.Friends;

/// <summary>Gives friends their daily battery.</summary>
public sealed class RewardSender(ICloudScriptProcessor processor, PayloadValidator validator)
    : FriendCall(processor, validator)
{
    private const int GroupSize = 5;
    private const float SecondsBetweenGroups = 2;

    /// <summary>Counts delivered gifts toward the missions.</summary>
    public static void ReportProgress(int gifts)
    {
        if (gifts > 0)
        {
            var missions = MissionsProgressionManager.Instance;
            missions.UpdateMissionsProgress(missions.AddProgress(MissionProgressCondition.SEND_FRIEND_CURRENCY, gifts));
        }
    }

    public async Task<bool> SendAsync(string friendId)
    {
        var reply = await CallAsync("sendBattery", new { friendId });
        if (reply.IsSuccessful)
        {
            ReportProgress(1);
        }

        return reply.IsSuccessful;
    }

    /// <returns>How many of the ids were in groups that got through. The caller reports them as progress.</returns>
    public async Task<int> SendMultiAsync(string[] friendsId)
    {
        var sent = 0;
        // 12 ids go out as groups of 5, 5 and 2. A refused group adds nothing and the next still
        // goes: if only the second is refused, the result is 7.
        foreach (var group in friendsId.Chunk(GroupSize))
        {
            if (await ExecuteSendMultiBatteriesAsync(group))
            {
                sent += group.Length;
            }

            // The pause follows the last group too, so three groups add 6 seconds of waiting.
            await Frames.Delay(SecondsBetweenGroups);
        }

        return sent;
    }

    /// <summary>
    /// One reply stands for the whole group, so the result does not tell single ids apart.
    /// </summary>
    public async Task<bool> ExecuteSendMultiBatteriesAsync(string[] friendsId) =>
        (await CallAsync("sendMultiBatteries", new { friendsId })).IsSuccessful;
}
