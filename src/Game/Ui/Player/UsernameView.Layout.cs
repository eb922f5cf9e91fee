/*
 * Builds the name editor's popup and ties it to the header. The popup's parts land in the view's
 * and the popup's fields through out arguments and Ref, and the Set step then reads the header's
 * label and pencil, so the header must have been built first.
 */
namespace Vrel.Ui;

public sealed partial class UsernameView
{
    /// <summary>
    /// Limits what the field accepts; UpdateData sends the text without checking its length again.
    /// </summary>
    private const int LongestName = 25;

    /// <param name="header">Its pencil opens the popup, and its label shows the name.</param>
    public static Node Build(Home_UserInfoView header) => Group<UsernameView>("Username", view =>
    [
        Kit.Window<UI_UsernamePopup>("NamePopup", ("Name", "title"), 920, _ => view.OnDisplayNameChanged(), popup =>
        [
            Kit.Body(("Name", "question")),
            Row(16,
                Kit.Input("NameField", out popup.inputField, ("Name", "hint"), LongestName).Ref(out view.userInput),
                Kit.IconButton("Edit", out popup.editButton, "icons/edit").OnClick(popup.FocusOnDisplayName)),
            Kit.Caption(("Name", "rule")),
            Row(12,
                Kit.Icon("icons/warning", 48),
                Kit.Number(("Name", "not_available")).Tinted(Palette.Danger).AtMost(720))
                .Named("NotAvailable").Ref(out view.nameNotAvailablePanel),
            Kit.Button("Submit", out view.submitButton, ("Name", "submit")).Wide(360).OnClick(view.UpdateData),
            UserPlayFabIdView.Build(),
        ]).Ref(out view.usernamePopup),
    ])
    .Set<UsernameView>(view =>
    {
        // Lets UpdateData write a submitted name straight into the header, where AllowAnotherTry
        // puts the stored one back after a refusal.
        view.usernameText = header.userID;
        header.renameButton.Clicked.Wire(view.Show);
    });
}
