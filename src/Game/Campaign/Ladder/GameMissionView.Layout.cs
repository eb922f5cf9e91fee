/*
 * Builds the ladder screen: the level's texts and the pass panel in a left column, the level
 * buttons above the missions in the rest. The builders put the nodes into the view's fields, which
 * SetView and its helpers fill later. The button row and the task list start empty and get their
 * children from templates.
 */
namespace Vrel.Campaign;

public sealed partial class GameMissionView
{
    /// <param name="confirmation">The purchase's popup, to be placed beside the screen.</param>
    public static Node Build(out Node confirmation)
    {
        var view = new GameMissionView();
        // OnEnable subscribes to this popup, so the field has to be set before the screen is
        // enabled.
        confirmation = BattlePassConfirmationPopup.Build().Ref(out view.confirmationPopup);
        return Kit.Screen("LadderScreen", "scenes/reveal",
            Row(20,
                Column(16, view.LevelPanel().FillWidth(), view.PassPanel().Fill()).Wide(480).FillHeight(),
                Column(10,
                    Row(10).Named("Rungs").Tall(96).FillWidth().Ref(out view.levelButtonsContainer),
                    view.MissionList().Fill()).Fill()).Fill())
            .With(view).WithTopBar(EconomyBarLayout.Home, ("Home", "ladder"));
    }

    private Node LevelPanel() => Kit.Inset(10,
        Kit.Icon("icons/ladder", 110),
        Kit.Title(out txtTitle).Tinted(Palette.Light).Tall(64).FillWidth(),
        Kit.Body(out txtDescription).Tall(130).FillWidth());

    /// <summary>
    /// PassOwned and PassOffer are both built here, and SetBattlePassPanel shows at most one of
    /// them.
    /// </summary>
    private Node PassPanel() => Kit.Panel(8,
        Group("Art", Kit.Rays(Palette.Brass, 300), Kit.Icon("icons/pass", 170).With(new Sway { Shift = new(0, 4) }))
            .Sized(220, 160),
        Kit.Heading(("Shop", "pass_title")).FillWidth(),
        Column(8, Kit.Body((GAME_MISSIONS, "pass_owned")).FillWidth(), Kit.Icon("kit/check", 88))
            .Named("PassOwned").FillWidth().Ref(out panelHasBattlePass),
        Column(12,
            Kit.Caption((GAME_MISSIONS, "pass_offer")).Tall(108).FillWidth(),
            Kit.PriceButton("BuyPass", out btnPurchaseBattlePass, out txtCurrency, out var ticket)
                .Do(_ => ticket.Sprite = Assets.Sprite("icons/ticket")).FillWidth()
                .OnClick(ShowBattlePassPurchaseConfirmationPopup))
            .Named("PassOffer").FillWidth().Ref(out panelPurchaseBattlePass));

    /// <summary>
    /// The main mission has one fixed row, made here. Task rows are added below it by
    /// SetLevelMissions as levels need them.
    /// </summary>
    private Node MissionList() => Kit.Inset(8,
        GameMissionItemView.Build(isMain: true).Ref(out levelMissionItemView),
        Kit.List(out _, Column(2).Named("Tasks").Ref(out levelMissionListContainer)));
}
