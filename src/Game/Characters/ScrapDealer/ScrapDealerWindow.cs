/*
 * Runs the scrap dealer's window from opening to closing. Show asks the cloud function for today's
 * terms through TryGetData, and PopulateData spreads the answer over the countdown, the price and
 * the list of heroes. Choosing a tile fills the machine and the preview, and ResetPaymentProcess
 * does the rest and raises the event that closes the window. The countdown's end fetches the terms
 * again. The closing flag covers the fade-out, when the node is still active but the window is on
 * its way out.
 */
using Vrel.Domain.DataModels;
using Vrel.Presentation.Characters;

namespace Vrel.Characters;

/// <summary>Where a hero is taken back to level 1, for a refund of what the levels cost.</summary>
public sealed partial class ScrapDealerWindow : Component
{
    private const string Function = "getScrapDealerData";

    private readonly List<SelectableCharacterItemView> characterItems = [];

    [Inject] private IJsonSerializer serializer = null!;
    [Inject] private ILogger<ScrapDealerWindow> logger = null!;
    [Inject] private ICloudScriptProcessor cloudScriptProcessor = null!;

    private ScrapDealerData? scrapDealerData;
    private bool closing;

    /// <summary>
    /// False until the terms have arrived, since comparing null with 0 gives false.
    /// </summary>
    private bool HasResetsLeft => scrapDealerData?.RemainingScraps > 0;

    /// <summary>
    /// A hero at level 1 has nothing to refund. Unlocked heroes at levels 1, 5 and 12 give 12, then
    /// 5. The query is lazy and reads the levels when it is enumerated.
    /// </summary>
    public static IEnumerable<Character_data> GetRosterData() => PlayFabData.playerCharactersRoster
        .Where(hero => hero.IsUnlocked && hero.level > 1)
        .OrderByDescending(hero => hero.level);

    public async Task Show()
    {
        UI_LoadingPopup.Instance.Show();
        Node.Active = true;
        // The shade takes 0.6 to fade out but the window closes after 0.4, so on a quick reopening
        // the old fade could still be pulling it to 0.
        backgroundImage.Node.KillTweens();
        _ = backgroundImage.FadeTo(0.8f, 0.4f);

        var answered = await TryGetData();
        UI_LoadingPopup.Instance.Hide();

        // Escape may have closed the window while the dealer was being asked.
        if (answered && Node.Active && !closing)
        {
            windowGroup.ReceivesInput = true;
            _ = windowGroup.FadeTo(1, 0.6f);
            resetPaymentProcess.Show();
        }
    }

    public async Task Hide()
    {
        // Escape, the close button, a failed request and a finished payment can all lead here, so
        // a second call during the fade is dropped.
        if (closing || IsDestroyed)
        {
            return;
        }

        closing = true;
        // Done before the fade, so that a video finishing meanwhile no longer pays for a reset.
        resetPaymentProcess.Hide();
        windowGroup.ReceivesInput = false;
        windowGroup.KillTweens();
        _ = backgroundImage.FadeTo(0, 0.6f);
        await windowGroup.FadeTo(0, 0.4f);
        if (IsDestroyed)
        {
            return;
        }

        ManuallyUnselected();
        characterItems.ForEach(item => item.Unselect());
        Node.Active = false;
        // Cleared last, once the window is inactive and the selection is gone; until then Hide
        // ignores further calls.
        closing = false;
    }

    protected override void OnCreate()
    {
        // The payment buttons follow the selection through this event, so the window need not set
        // them itself.
        selectedCharacterView.OnStateChanged += resetPaymentProcess.SetInteraction;
        resetTimeCounter.OnTimeReset += () => TryGetData().Forget();
        resetPaymentProcess.OnProcessed += Close;
    }

    private void Close() => Hide().Forget();

    /// <summary>Without the dealer's terms there is nothing to offer, so a failure closes the window.</summary>
    private async Task<bool> TryGetData()
    {
        try
        {
            // GetData reports failure by throwing, so a failed call, an unreadable answer and
            // missing terms all end in the catch below.
            await GetData();
            return !IsDestroyed;
        }
        catch (Exception exception)
        {
            logger.LogError("{0}", exception.Message);
            Close();
            return false;
        }
    }

    private async Task GetData()
    {
        var result = await cloudScriptProcessor.ExecuteAsync(new(Function));
        if (!result.IsSuccessful)
        {
            throw new InvalidOperationException($"{Function} method was not successful");
        }

        if (!IsDestroyed)
        {
            PopulateData(result);
        }
    }

    private void PopulateData(CloudScriptResultData resultData)
    {
        var json = resultData.CloudScriptResult?.FunctionResult ?? "";
        // The throw comes before the assignment, so a null answer leaves the earlier terms in
        // place.
        var data = scrapDealerData = serializer.Deserialize<ScrapDealerData>(json)
            ?? throw new InvalidOperationException($"{Function} returned nothing");
        // Seconds become whole milliseconds: 5400.5 gives 5,400,500, shown as 1 H. 30 MIN.
        resetTimeCounter.SetTimeLeft(TimeSpan.FromMilliseconds(Math.Round(data.TimeForDailyReset * 1000.0)));
        remainingResetsText.Text = $"{data.RemainingScraps}/{data.MaxScraps}";
        resetPaymentProcess.SetPlutoniumCost(data.ScrapDealerCost);
        CleanRosterItems();
        UpdateView();
    }

    private void CleanRosterItems()
    {
        // Each answer rebuilds the list, so both the nodes and the references to them have to go;
        // otherwise Selected would call Unselect on destroyed tiles.
        charactersContainer.DestroyChildren();
        characterItems.Clear();
    }

    private void UpdateView()
    {
        foreach (var hero in GetRosterData())
        {
            var item = characterResetPrefab.Instantiate(charactersContainer);
            item.Node.Name = hero.id;
            item.CharacterData = hero;
            item.OnSelected += Selected;
            item.OnManuallyUnselected += ManuallyUnselected;
            characterItems.Add(item);
            if (!HasResetsLeft)
            {
                item.Block();
            }
        }

        nobodyPanel.Active = characterItems.Count == 0;
        CheckRemainingScraps();
        // The tiles are new, so a choice made on an old one is dropped. This comes after the price
        // is set.
        ManuallyUnselected();
    }

    private void CheckRemainingScraps()
    {
        activePanel.Active = HasResetsLeft;
        resetPanel.Active = !HasResetsLeft;
        selectedCharacterView.SetBlock(!HasResetsLeft);
    }

    private void Selected(SelectableCharacterItemView chosen, Character_data characterData)
    {
        selectedCharacterView.CharacterData = characterData;
        resourcesProvider.SetData(characterData);
        chooseHint.Active = false;
        // The chosen tile is left out, so that one stays selected while the rest are released.
        foreach (var other in characterItems.Where(item => item != chosen))
        {
            other.Unselect();
        }
    }

    /// <summary>
    /// Also used after a refresh and at closing, to return the machine to its empty state. The hint
    /// to choose a hero stays hidden when no resets are left, as the tiles are blocked then.
    /// </summary>
    private void ManuallyUnselected()
    {
        selectedCharacterView.SetState(false);
        resourcesProvider.ClearData(removeCharacterItem: true);
        chooseHint.Active = HasResetsLeft;
    }
}
