/*
 * Fetches the defence party and the level of the player being shown. SetData starts both reads
 * without waiting for them, and each notes the value of showing before its await. If IsStill then
 * finds that the window was refilled, closed or destroyed, the reply is dropped. Until the replies
 * come, the window shows no tiles, no power and level 1.
 */
using Vrel.Domain.Windows;
using Vrel.Presentation.Characters;

namespace Vrel.Presentation.Friends;

// What a profile does not carry, and has to be asked for: the defence party and the level.
public sealed partial class FriendDetailWindow
{
    private readonly Template<CharacterItemView> characterTemplate = new(() => CharacterItemView.Build(TileSize));

    [Inject] private readonly ICloudScriptProcessor cloudScriptProcessor = null!;
    [Inject] private readonly IJsonSerializer serializer = null!;
    [Inject] private readonly IPlayFabErrorHandler errorHandler = null!;

    private Label level = null!;
    private Node computerMark = null!;
    private BasicWindow noDefensiveTeamLabel = null!;
    private Node charactersContainer = null!;
    private Node powerIcon = null!;
    private Label defenseTeamPowerText = null!;

    private async Task RequestDefenseParty(string friendId)
    {
        var asked = showing;
        var result = await cloudScriptProcessor.ExecuteAsync(
            new("GetRivalDefenseParty", new { rivalId = friendId, defensePartyName = "defense" }));
        // Without this check, a late reply for one player would add its tiles to the row of the
        // player opened next.
        if (!IsStill(asked))
        {
            return;
        }

        // A reply without a result ends in the same no-party panel as an empty array does in
        // SetDefenseParty.
        if (result.CloudScriptResult?.FunctionResult is { } party)
        {
            SetDefenseParty(party);
        }
        else
        {
            ShowNoDefensiveTeam();
        }
    }

    /// <summary>
    /// Only adds tiles, and so relies on Clear having emptied the row when this filling began.
    /// </summary>
    private void SetDefenseParty(string functionResultJson)
    {
        var party = serializer.Deserialize<RivalEnemy[]>(functionResultJson);
        if (party.Length == 0)
        {
            ShowNoDefensiveTeam();
            return;
        }

        var power = 0;
        foreach (var member in party)
        {
            // The level comes beside the character, and is copied in before the tile receives the
            // character and its Power is read.
            member.character.level = member.level;
            characterTemplate.Instantiate(charactersContainer).CharacterData = member.character;
            power += member.character.Power;
        }

        powerIcon.Active = true;
        defenseTeamPowerText.Text = $"{power}";
    }

    /// <summary>
    /// The power icon needs no change here, as Clear has already hidden it.
    /// </summary>
    private void ShowNoDefensiveTeam()
    {
        noDefensiveTeamLabel.Show();
        defenseTeamPowerText.Text = "";
    }

    /// <summary>
    /// The level is read from a leaderboard around the player. ShowStatistics makes the same reply
    /// carry the statistics that the computer mark depends on.
    /// </summary>
    private async Task RequestFriendLevelStat(string friendId)
    {
        var asked = showing;
        var request = new GetLeaderboardAroundPlayerRequest
        {
            PlayFabId = friendId,
            StatisticName = StatisticModel.Level,
            ProfileConstraints = new() { ShowStatistics = true },
        };
        var result = await BackendClient.GetLeaderboardAroundPlayerAsync(
            request, errorHandler.Handle<FriendDetailWindow>);
        // A null result leaves the level 1 that SetData wrote.
        if (result is not null && IsStill(asked))
        {
            UpdateLevelText(friendId, result);
        }
    }

    private void UpdateLevelText(string playfabId, GetLeaderboardAroundPlayerResult result)
    {
        // The leaderboard can hold neighbours too, so the entry is picked by id.
        var entry = result.Leaderboard.Find(entry => entry.PlayFabId == playfabId);
        // A missing entry and a value of 0 both show 1; a value of 12 shows 12.
        level.Text = $"{Math.Max(entry?.StatValue ?? 1, 1)}";
        // The statistic's presence alone sets the mark; its value is not looked at. A missing
        // entry, profile or list leaves the mark off.
        computerMark.Active = entry?.Profile?.Statistics?.Exists(stat => stat.Name == StatisticNames.Computer) == true;
    }
}
