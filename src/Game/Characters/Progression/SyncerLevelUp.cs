using System.Collections;

namespace Vrel.Characters;

/// <summary>
/// Levels come dozens of taps in a row, so they are gained at once and sent together when the tapping stops.
/// Its node must stay active: hiding it would stop the wait.
/// </summary>
public sealed class SyncerLevelUp : Component
{
    private const float waitBeforeSubmit = 5;

    private readonly OrderedDictionary<string, int> queue = [];
    private float secondsFromLastPush;
    private bool waiterRunning;
    private bool forceSubmit;

    /// <summary>None outside the home scene.</summary>
    public static SyncerLevelUp? Instance { get; private set; }

    public void PushCharacterLevel(string characterId, int nLevels)
    {
        queue[characterId] = queue.GetValueOrDefault(characterId) + nLevels;
        secondsFromLastPush = 0;
        if (!waiterRunning)
        {
            StartRoutine(WaitForSubmit());
        }
    }

    /// <summary>Cuts short the running wait, or else the next one.</summary>
    public void ForceSubmit() => forceSubmit = true;

    /// <summary>
    /// Sends what is waiting now. Call it before any request whose outcome depends on a hero's level.
    /// </summary>
    public void PopAndSubmitQueue()
    {
        if (queue.Count == 0)
        {
            return;
        }

        CharacterLevels[] batch = [.. queue.Select(entry => new CharacterLevels(entry.Key, entry.Value))];
        queue.Clear();
        CharactersCollectionController.LevelUpCharacters(batch, batch.Sum(entry => entry.nLevels));
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnQuit() => PopAndSubmitQueue();

    protected override void OnDestroy()
    {
        PopAndSubmitQueue();
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private IEnumerator WaitForSubmit()
    {
        waiterRunning = true;
        while (secondsFromLastPush <= waitBeforeSubmit && !forceSubmit)
        {
            yield return null;
            secondsFromLastPush += Time.Delta;
        }

        PopAndSubmitQueue();
        waiterRunning = false;
        forceSubmit = false;
    }

    public sealed record CharacterLevels(string characterId, int nLevels);
}
