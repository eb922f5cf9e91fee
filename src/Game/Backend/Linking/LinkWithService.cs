using Helmbright.Backend.Common;

namespace Vrel.Presentation.Settings;

/// <summary>A settings button that links a service's identity to the account, or unlinks it.</summary>
public abstract class LinkWithService<TLinkResult, TUnlinkResult> : Component
{
    [Inject] private readonly ILocalizationService localizationService = null!;

    private Label linkText = null!;
    private Button button = null!;

    protected IServiceLoginFacade<TLinkResult, TUnlinkResult> LoginService { get; set; } = null!;

    protected abstract string ServiceNameId { get; }

    internal Node Build() =>
        Kit.Plate($"Link{ServiceNameId}", out button, Tone.Secondary,
            Kit.Icon("icons/link", 48),
            Kit.Number(out linkText, ServiceNameId))
        .FillWidth().OnClick(() => OnClicked().Forget()).With(this);

    protected override void OnStart() => ShowOnceLoggedIn().Forget();

    private async Task ShowOnceLoggedIn()
    {
        await Frames.Until(() => BackendClient.IsLoggedIn);
        await UpdateSprite();
    }

    private async Task UpdateSprite()
    {
        var isLinked = await LoginService.IsLinked();
        Node.Require<ButtonLook>().Tone = isLinked ? Tone.Panel : Tone.Secondary;
        linkText.Text = $"{localizationService.Item("Account", isLinked ? "unlink_from" : "link_to")} {ServiceNameId}";
    }

    private async Task OnClicked()
    {
        button.Interactable = false;
        try
        {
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
            button.Interactable = true;
        }
    }
}
