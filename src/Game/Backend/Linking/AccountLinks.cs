namespace Vrel.Presentation.Settings;

/// <summary>The settings window's link buttons. Their scene also needs a <see cref="LinkAccountWindow"/>.</summary>
public static class AccountLinks
{
    public static Node Build() => Column(10,
        Row(20, new LinkWithFacebookButton().Build(), new LinkWithGooglePlayButton().Build()).FillWidth(),
        Kit.Caption(("Account", "stand_in"))).Named("AccountLinks").FillWidth();
}
