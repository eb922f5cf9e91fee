/*
 * Shows whether a service's identity is linked to the account, and links or unlinks it on a press.
 * A subclass supplies the service's name and its login facade, which must be set before the first
 * refresh or press. The look is first refreshed once the player is logged in, and again after each
 * successful press.
 */
using Helmbright.Backend.Common;

namespace Vrel.Presentation.Settings;

/// <summary>A settings button that links a service's identity to the account, or unlinks it.</summary>
public abstract class LinkWithService<TLinkResult, TUnlinkResult> : Component
{
    [Inject] private readonly ILocalizationService localizationService = null!;

    private readonly LocalizableItem linkToItem = new() { GroupId = "Account", ItemId = "link_to" };
    private readonly LocalizableItem unlinkFromItem = new() { GroupId = "Account", ItemId = "unlink_from" };

    // Each shows what a press would lead to, not how things stand.
    private readonly Sprite linkedSprite = Assets.Sprite("icons/link");
    private readonly Sprite unlinkedSprite = Assets.Sprite("icons/close");

    private Image icon = null!;
    private Label linkText = null!;
    private Button button = null!;

    protected IServiceLoginFacade<TLinkResult, TUnlinkResult> LoginService { get; set; } = null!;

    protected abstract string ServiceNameId { get; }

    /// <summary>
    /// Until the first refresh it has the unlinked look, with the bare service name as its text.
    /// </summary>
    internal Node Build() =>
        Kit.Plate($"Link{ServiceNameId}", out button, Tone.Secondary,
            Kit.Icon(out icon, 48, "icons/link"),
            Kit.Number(out linkText, ServiceNameId))
        .FillWidth().OnClick(() => OnClicked().Forget()).With(this);

    protected override void OnStart() => ShowOnceLoggedIn().Forget();

    private async Task ShowOnceLoggedIn()
    {
        // The links belong to an account, so there is nothing to ask before login.
        await Frames.Until(() => BackendClient.IsLoggedIn);
        await UpdateSprite();
    }

    private async Task UpdateSprite()
    {
        var isLinked = await LoginService.IsLinked();
        Node.Require<ButtonLook>().Tone = isLinked ? Tone.Panel : Tone.Secondary;
        icon.Sprite = isLinked ? unlinkedSprite : linkedSprite;
        var words = isLinked ? unlinkFromItem : linkToItem;
        linkText.Text = $"{localizationService.Item(words.GroupId, words.ItemId)} {ServiceNameId}";
    }

    private async Task OnClicked()
    {
        button.Interactable = false;
        try
        {
            // The state is asked anew, not taken from the icon, which may be out of date. The link
            // is not forced, so an identity held by another account is not taken over here.
            var isSuccessful = await LoginService.IsLinked()
                ? (await LoginService.UnlinkAsync()).IsSuccessful
                : (await LoginService.LinkAsync(forceLink: false)).IsSuccessful;
            if (isSuccessful)
            {
                await UpdateSprite();
            }
        }
        finally
        {
            // Reached after a failure or an exception too, so the player can try again.
            button.Interactable = true;
        }
    }
}
