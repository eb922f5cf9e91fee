/*
 * Builds the window of drop chances and, through FitTo, sizes its grid and list to the number of
 * entries it shows.
 */
namespace Vrel.Store;

public sealed partial class StoreItemDropChancesInfo
{
    private const float SlotSize = 124;
    private const int Columns = 8;

    // A part of the fourth row peeps out, to show that the list goes on.
    private const float MostRows = 3.4f;

    private static readonly Vector2 Cell = new(150, 176);

    public static Node Build()
    {
        var popUp = new StoreItemDropChancesInfo();
        var drops = Grid(Columns, Cell, 0).Named("Drops").Ref(out popUp.rewardsContainer);
        var window = Kit.Frame(Kit.Heading(out popUp.packName), 1400, popUp.Hide,
            Kit.Body(out popUp.description).FillWidth(),
            Kit.Inset(0, Kit.List(out popUp.list, drops).Tall(Cell.Y)).FillWidth(),
            Kit.Caption(("Shop", "chances_note")).FillWidth());
        return Kit.Popup("DropChances", popUp.Hide, window).With(popUp);
    }

    private void FitTo(int entries)
    {
        rewardsContainer.Require<GridLayout>().Columns = Math.Clamp(entries, 1, Columns);
        // 20 entries fill 3 rows, 528 high; 40 would need 5 and are held to 3.4, or 598.4, and
        // scroll. An empty list still leaves one row.
        list.Node.Tall(Cell.Y * Math.Clamp(MathF.Ceiling((float)entries / Columns), 1, MostRows));
    }
}
