/*
 * Supplies the generic link button with Facebook's login service and the name used in its label
 * and node.
 */
namespace Vrel.Presentation.Settings;

public sealed class LinkWithFacebookButton : LinkWithService<LinkFacebookAccountResult, UnlinkFacebookAccountResult>
{
    protected override string ServiceNameId => "Facebook";

    [Inject]
    public void Constructor(IFacebookLogin facebookLogin) => LoginService = facebookLogin;
}
