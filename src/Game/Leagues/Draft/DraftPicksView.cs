/*
 * Leads the player through the picks. InitializeView creates the cards and shows the first
 * choices; a press on a card calls SelectDraftPick, which sends the pick, draws the next choices
 * and shows them, until the roster is full and is registered through DraftView. These steps run
 * across awaits, so they note the value of showing beforehand and stop if IsStill finds it
 * changed. Two static events tell the cards when to block and when to open again.
 */
using System.Collections;
using Newtonsoft.Json;

namespace Vrel.Leagues;

/// <summary>The pick phase: one hero out of a few, again and again, until the week's roster is complete.</summary>
public sealed partial class DraftPicksView(DraftView draftView) : Component
{
    /// <summary>Seconds from one set of choices to the next, at the least.</summary>
    public const float MIN_WAITTIME_BETWEEN_PICKS = 4;

    [Inject] private readonly IDraftService draftService = null!;
    [Inject] private readonly ILocalizationService localizationService = null!;

    private readonly List<DraftAvailablePickView> availablePicks = [];
    private readonly List<DraftConfirmedPickView> confirmedPicks = [];
    /// <summary>
    /// Comes with the picks last shown and is passed on when the roster is registered.
    /// </summary>
    private int draftVersion;
    /// <summary>
    /// Real seconds since the current choices appeared.
    /// </summary>
    private float timerBetweenPicks;
    /// <summary>
    /// True from the last pick until the panel is hidden, so that HideUnlessFinishing leaves the
    /// finale alone.
    /// </summary>
    private bool isFinishing;

    /// <summary>Goes up when the panel is hidden or set up anew, which ends the steps under way.</summary>
    private int showing;

    public static event Action? OnPickSelected;

    public static event Action? OnPicksUpdated;

    /// <summary>
    /// Takes at most five heroes and puts an empty place after them: seven ids give five entries
    /// and a null, three ids give three and a null.
    /// </summary>
    public static PlayerPartyData?[] GetPartyFormation(string[] characters) =>
        [.. characters.Take(5).Select(id => new PlayerPartyData { id = id }), null];

    public async Task InitializeView(int nAvailablePicks, int nConfirmedPicks, DraftPlayerPicksData? picksData)
    {
        var current = ++showing;
        isFinishing = false;
        ClearViews();
        availablePicks.AddRange(
            Enumerable.Range(0, nAvailablePicks).Select(_ => choiceTemplate.Instantiate(availablePicksParent)));
        confirmedPicks.AddRange(
            Enumerable.Range(0, nConfirmedPicks).Select(_ => pickedTemplate.Instantiate(confirmedPicksParent)));

        // New choices are drawn only if none are pending and the roster has room. IsComplete
        // counts the places created above, so they must exist by now. Missing data counts as
        // incomplete, since a comparison with null is false.
        if (picksData?.pendingPicks is null && !IsComplete(picksData))
        {
            picksData = await DrawChoices();
        }

        if (picksData is not null && IsStill(current))
        {
            SetCurrentPicksView(picksData);
            Node.Active = true;
        }
    }

    public async Task SelectDraftPick(string characterId)
    {
        var current = showing;
        // Raised before the request goes out, so that no second card can be pressed while it is
        // under way.
        OnPickSelected?.Invoke();
        prompt.Text =
            string.Format(localizationService.Item("Draft", "joins"), PlayFabData.GetCharacter(characterId)?.Name);

        DraftPlayerPicksData? picksData;
        try
        {
            picksData = (await draftService.SelectDraftPick(characterId))
                .ReadOrLog<DraftPlayerPicksData>("SelectDraftPick error");
            if (picksData is not null && !IsComplete(picksData))
            {
                picksData = await DrawChoices();
            }
        }
        catch (JsonException exception)
        {
            // The choices are off until the picks are read again, so a reply that cannot be read is a failure too.
            Log.Exception(exception);
            picksData = null;
        }

        if (picksData is not null)
        {
            // Waits only for the rest of the minimum: if 1.5 seconds have passed since the choices
            // appeared, it waits 2.5 more, and after 6 seconds not at all.
            await Frames.RealDelay(MathF.Max(0, MIN_WAITTIME_BETWEEN_PICKS - timerBetweenPicks));
        }

        if (!IsStill(current))
        {
            return;
        }

        if (picksData is null)
        {
            // Only the backend knows whether the pick went through.
            draftView.RefreshDraftData();
        }
        else
        {
            SetCurrentPicksView(picksData);
        }
    }

    public void Hide()
    {
        // Outdates the steps still waiting for a reply, so that a late one cannot fill or reopen
        // the panel.
        showing++;
        Node.Active = isFinishing = false;
    }

    /// <summary>The picks are complete. A panel that has just seen the last of them leaves in its own time.</summary>
    public void HideUnlessFinishing()
    {
        if (!isFinishing)
        {
            Hide();
        }
    }

    protected override void OnUpdate() => timerBetweenPicks += Time.RealDelta;

    private bool IsStill(int current) => !IsDestroyed && current == showing;

    private bool IsComplete(DraftPlayerPicksData? picksData) =>
        picksData?.confirmedPicks?.Length >= confirmedPicks.Count;

    private async Task<DraftPlayerPicksData?> DrawChoices() =>
        (await draftService.GetDraftPicks()).ReadOrLog<DraftPlayerPicksData>("GetDraftPicks error");

    private void SetCurrentPicksView(DraftPlayerPicksData picksData)
    {
        draftVersion = picksData.draftVersion;
        SetAvailablePicksView(picksData.pendingPicks ?? []);
        SetConfirmedPicksView(picksData.confirmedPicks ?? []).Forget();
    }

    private void SetAvailablePicksView(string[] characters)
    {
        // Cards beyond the number of heroes get null, which hides their faces; after the last pick
        // that can be all of them.
        foreach (var (index, card) in availablePicks.Index())
        {
            card.SetDraftPicksView(this);
            card.SetCharacter(index < characters.Length ? PlayFabData.GetCharacter(characters[index]) : null);
        }

        OnPicksUpdated?.Invoke();
        timerBetweenPicks = 0;
    }

    private async Task SetConfirmedPicksView(string[] characters)
    {
        // Zip ends with the shorter list, so places without a pick keep their question mark.
        foreach (var (card, id) in confirmedPicks.Zip(characters))
        {
            card.SetCharacter(PlayFabData.GetCharacter(id));
        }

        isFinishing = finale.Active = characters.Length >= confirmedPicks.Count;
        if (!isFinishing)
        {
            // The prompt names the pick to come: with two of five made, it is given 3 and 5.
            prompt.Text =
                string.Format(localizationService.Item("Draft", "pick"), characters.Length + 1, confirmedPicks.Count);
            return;
        }

        var current = showing;
        prompt.Text = localizationService.Item("Draft", "complete");
        Sounds.Play("effects/rank-up");
        PlayFabData.playerDraftRoster = characters;
        await draftView.Register(characters, draftVersion);
        // The panel may have been hidden or set up anew during the registration, and the delayed
        // exit must not close the new one.
        if (IsStill(current))
        {
            StartRoutine(DisablePicksView(disableWaitTimeAfterPicksCompleted));
        }
    }

    private IEnumerator DisablePicksView(float waitTime)
    {
        yield return Wait.RealSeconds(waitTime);
        Hide();
        draftView.ToDefense();
    }

    private void ClearViews()
    {
        ClearAvailablePicks();
        ClearConfirmedPicks();
    }

    private void ClearAvailablePicks()
    {
        availablePicks.Clear();
        availablePicksParent.DestroyChildren();
    }

    private void ClearConfirmedPicks()
    {
        confirmedPicks.Clear();
        confirmedPicksParent.DestroyChildren();
    }
}
