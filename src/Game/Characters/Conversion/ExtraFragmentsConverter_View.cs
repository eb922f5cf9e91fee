/*
 * Shows a window listing the fragments given up and the currency received for them. Build lays it
 * out once and fills the node fields; ShowPanel then replaces the slots and reward on each call
 * before making the window visible. It only displays what it is handed and changes no balances.
 */
namespace Vrel.Characters;

/// <summary>Tells which fragments were traded in, and for what.</summary>
public sealed class ExtraFragmentsConverter_View : Component
{
    private const float SlotSize = 128;
    private const int SlotsInARow = 7;

    /// <summary>
    /// Stamps out one slot for each hero listed.
    /// </summary>
    private readonly Template<UI_Item> fragmentPrefab = new(() => Kit.Slot(out UI_Item _, SlotSize));

    private Node removedFragmentsContainer = null!;
    private Image addedCurrencyIcon = null!;
    private Label addedCurrencyText = null!;

    public static Node Build() => Kit.Window<ExtraFragmentsConverter_View>(
        "Conversion", ("Roster", "surplus_title"), 1180, view => view.Hide(), view =>
        [
            Kit.Body(("Roster", "surplus_text")).Wide(900),
            Kit.Inset(0, Grid(SlotsInARow, new(SlotSize), 16).Ref(out view.removedFragmentsContainer)),
            Kit.Icon("kit/arrow-down", 56),
            Row(16,
                Kit.Icon(out view.addedCurrencyIcon, 104).Containing(Kit.Sparkles()),
                Kit.Title(out view.addedCurrencyText)),
            Kit.Button("Continue", ("Roster", "continue")).OnClick(view.Hide),
        ]);

    public void ShowPanel(
        IReadOnlyDictionary<string, int> removedFragments, string addedCurrencyId, int addedCurrencyAmount)
    {
        // Slots from an earlier conversion would otherwise stay in the grid.
        removedFragmentsContainer.DestroyChildren();
        // Fits the grid to its content: 3 entries give 3 columns, 10 give 7 and so a second row,
        // and 0 still gives 1.
        removedFragmentsContainer.Require<GridLayout>().Columns = Math.Clamp(removedFragments.Count, 1, SlotsInARow);
        foreach (var (id, count) in removedFragments)
        {
            // An id with no character in the cache gets no slot, though it was counted for the
            // columns.
            if (PlayFabData.GetCharacter(id) is { } hero)
            {
                var entry = fragmentPrefab.Instantiate(removedFragmentsContainer);
                entry.SetFrame(hero.RarityArt.frame);
                entry.SetIcon(hero.Face);
                entry.SetLabel($"{count}");
            }
        }

        addedCurrencyIcon.Sprite = Assets_ReferencesManager.Instance.GetCurrencySprite(addedCurrencyId);
        addedCurrencyText.Text = addedCurrencyAmount.ToFormattedString();
        Node.Active = true;
        Sounds.Play("effects/reward");
    }

    private void Hide() => Node.Active = false;
}
