/*
 * Builds the draft screen's node tree and fills the fields that the rest of the class writes to.
 * The picks view and the "not enough heroes" notice are created here once; afterwards loaded data
 * decides which of them shows.
 */
namespace Vrel.Leagues;

public sealed partial class DraftView
{
    private readonly LocalizableItem noticeTemplate = new() { GroupId = "Draft", ItemId = "not_enough" };

    private DraftPicksView draftPicksView = null!;
    private Node notEnoughDraftCharactersPanel = null!;
    private Label notEnoughDraftCharactersText = null!;

    public static Node Build(HomeEntry tile)
    {
        // The view must exist before the tree, since Notice and the Ref calls store their nodes in
        // its fields.
        var view = new DraftView();
        return view.Screen("DraftScreen", tile, InfoType.Draft, view.Notice())
            .Containing(DraftPicksView.Build(view).Ref(out view.draftPicksView))
            .With(view.noticeTemplate).WithTopBar(EconomyBarLayout.Draft, ("Home", "draft"));
    }

    private Node Notice() => Kit.Panel(24,
        Kit.Icon("leagues/draft", 200),
        Kit.Title(("Draft", "need_heroes")),
        Kit.Body(out notEnoughDraftCharactersText).FillWidth(),
        Kit.Button("Okay", ("Arena", "continue")).OnClick(Hide))
        .Named("NotEnoughHeroes").Wide(900).Hidden().Ref(out notEnoughDraftCharactersPanel);
}
