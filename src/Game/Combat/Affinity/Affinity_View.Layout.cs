/*
 * Builds the two badges and the popup with its five tier rows, and ties them to a view that
 * already knows both formations. The badges get no click handlers here; OnCreate in the other half
 * of the class adds them, and also gives each row its bonus.
 */
namespace Vrel.Combat;

public sealed partial class Affinity_View
{
    /// <summary>Fills the screen, with the two badges at the top, either side of a gap.</summary>
    public static Node Build(Formation players, Formation enemies, float gap, float top)
    {
        // The formations are set at once because OnEnable subscribes to them.
        var view = new Affinity_View { playerFormation = players, enemyFormation = enemies };
        // The order is a rule: OnCreate pairs these rows with Affinity.Tiers by position, and
        // Refresh takes a row's position as its tier. Each sample party must reach its own tier:
        // three city and two sand make the third.
        var rows = Column(10,
            AffinityBonus_View.Build(1, "affinity_different", "5", "swamp", "city", "sand", "light", "darkness"),
            AffinityBonus_View.Build(2, "affinity_common", "3", "swamp", "swamp", "swamp"),
            AffinityBonus_View.Build(3, "affinity_two_groups", "3", "city", "city", "city", "sand", "sand"),
            AffinityBonus_View.Build(4, "affinity_common", "4", "light", "light", "light", "light"),
            AffinityBonus_View.Build(5, "affinity_common", "5", "sand", "sand", "sand", "sand", "sand")).FillWidth();
        view.bonusList = rows.FindAll<AffinityBonus_View>();

        return Group("Affinity",
            Row(gap,
                Badge("PlayerAffinity", out view.btn_player, out view.txt_btn_player),
                Badge("EnemyAffinity", out view.btn_enemy, out view.txt_btn_enemy))
                .At(Anchor.Top, 0, top),
            Kit.Popup("AffinityPopup", Close,
                Kit.Frame(Kit.Heading(("Party", "affinity")), 1240, Close,
                    rows,
                    Kit.Caption(("Party", "affinity_hint"))))
                .Ref(out view.canvasPopup))
            .With(view);

        // Only the popup is hidden, so the badges stay on the screen.
        void Close() => view.canvasPopup.Active = false;
    }

    // It carries its name, or the second tier would pass for a pause button.
    private static Node Badge(string name, out Button button, out Label numeral) =>
        Kit.Icon("battle/affinity", 88).Named(name).Pressable(out button).Containing(
            Kit.Number(out numeral).Tinted(Palette.Brass),
            Kit.Tag(("Party", "affinity")).At(Anchor.Bottom, 0, -20));
}
