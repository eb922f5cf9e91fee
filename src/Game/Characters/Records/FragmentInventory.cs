namespace Vrel.Characters;

/// <summary>How many fragments of each character the player owns.</summary>
public class FragmentInventory
{
    public Dictionary<string, int> characterFragments { get; } = [];

    public int InventorySize => characterFragments.Count;

    public int GetFragments(string characterID) => characterFragments.GetValueOrDefault(characterID);

    public void SetFragments(string characterId, int nFragments) => characterFragments[characterId] = nFragments;

    /// <summary>A credit stops at the same ceiling as on the server.</summary>
    public void AddFragments(string characterID, int nFragments)
    {
        long sum = (long)GetFragments(characterID) + nFragments;
        SetFragments(characterID, (int)(nFragments > 0 ? Math.Min(sum, CurrencyCodes.MaxBalance) : sum));
    }

    /// <summary>Takes the fragments if there are enough, and otherwise changes nothing.</summary>
    public bool RemoveFragments(string characterID, int nFragments)
    {
        if (!characterFragments.TryGetValue(characterID, out int owned) || owned < nFragments)
            return false;

        SetFragments(characterID, owned - nFragments);
        return true;
    }
}
