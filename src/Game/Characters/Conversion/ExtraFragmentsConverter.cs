/*
 * Asks the backend to convert the spare fragments of top-rank heroes, then mirrors the outcome in
 * the local cache. CheckMaxedCharacters picks the heroes, the overloads reduce them to ids for one
 * cloud call, and OnReply empties their fragments, adds the reward and opens the view. The cache
 * changes only after an OK reply.
 */
using Solmarch;

namespace Vrel.Characters;

/// <summary>Trades in the fragments that heroes of the highest rank have no more use for.</summary>
public sealed class ExtraFragmentsConverter(ExtraFragmentsConverter_View view) : Component
{
    public const int MAX_RANK = 14;

    public static Node Build() =>
        ExtraFragmentsConverter_View.Build().Ref(out ExtraFragmentsConverter_View view)
            .With(new ExtraFragmentsConverter(view));

    public void CheckMaxedCharacters()
    {
        var maxed =
            PlayFabData.playerCharactersRoster.FindAll(hero => hero.rank >= MAX_RANK && hero.OwnedFragments > 0);
        if (maxed.Count > 0)
        {
            ConvertExtraCharacterFragments(maxed.ToArray());
        }
    }

    public void ConvertExtraCharacterFragments(Character_data[] characters) =>
        ConvertExtraCharacterFragments(Array.ConvertAll(characters, hero => hero.id));

    public void ConvertExtraCharacterFragments(string[] characterIds) =>
        PlayFabClientAPI.Call("convertExtraCharacterFragments", new { characterIds }, OnReply);

    private void OnReply(ExecuteCloudScriptResult reply)
    {
        var code = reply.Read<string>("resultCode");
        // Any other code throws before the cache is touched.
        if (code != PlayFabCloudScriptResult.OK)
        {
            throw new InvalidOperationException(code);
        }

        var result = reply.Read<ConvertExtraFragmentsResult>("result")!;
        OrderedDictionary<string, int> removed = [];
        foreach (var id in result.maxedCharactersIds)
        {
            // The count must be read before the next line zeroes it, as the panel shows it.
            removed.Add(id, PlayFabData.fragmentInventory.GetFragments(id));
            PlayFabData.fragmentInventory.SetFragments(id, 0);
        }

        PlayFabData.currencies.AddCurrency(result.rewardCurrencyId, result.rewardCurrencyAmount);
        // The component may be gone by the time the reply arrives; the cache is still updated, and
        // only the panel is skipped.
        if (!IsDestroyed)
        {
            view.ShowPanel(removed, result.rewardCurrencyId, result.rewardCurrencyAmount);
        }
    }
}
