/*
 * Supplies the generic link button with Google's login service and the name it displays.
 */
namespace Vrel.Presentation.Settings;

public sealed class LinkWithGooglePlayButton : LinkWithService<LinkGoogleAccountResult, UnlinkGoogleAccountResult>
{
    protected override string ServiceNameId => "Google";

    [Inject]
    public void Constructor(IGoogleLogin googleLogin) => LoginService = googleLogin;
}
