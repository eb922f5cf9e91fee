/*
 * Runs the login facades, the account search and the friend list against a ScriptedBackend, so
 * that a test decides what the server answers and when. A test starts a call, reads or answers the
 * oldest waiting request, and then awaits the result. PlayFab errors and link conflicts go over
 * one signal bus, and the two subscribers in the constructor note them, in order of arrival, in
 * the list that the tests compare. Creating the ScriptedBackend connects it to the static
 * BackendClient, so that has to come before the first call; the shared collection keeps xUnit from
 * running these tests beside others of that collection.
 */
using Helmbright.Backend;
using Helmbright.Backend.Common;
using Helmbright.Backend.Login;
using Helmbright.Backend.PlayFab;
using Helmbright.Logger;
using Helmbright.Signals;
using Helmbright.Utils;
using Vrel.Engine;

namespace Vrel.Tests.Framework.Backend;

[Collection(SharedState.Name)]
public sealed class AccountServicesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so profiles and identities kept here do not
    /// leak from one case into the next.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vrel-");
    private readonly ScriptedBackend backend = new();
    private readonly SignalBus bus = new();
    private readonly List<string> signals = [];
    private readonly PlayFabErrorHandler errors;

    public AccountServicesTests()
    {
        Device.UseProfile(folder.FullName, "first");
        errors = new PlayFabErrorHandler(bus);
        // Plain errors are noted by the name of their reporter and conflicts with the prefix
        // "claimed", so one list shows both kinds and their order.
        bus.Subscribe<PlayFabErrorSignal>(signal => signals.Add(signal.FunctionName!));
        bus.Subscribe<LinkedAccountAlreadyClaimedSignal>(signal => signals.Add($"claimed {signal.Service}"));
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("LoginWithAndroidDeviceID", "AndroidDeviceId", "AndroidLoginProvider")]
    [InlineData("LoginWithIOSDeviceID", "DeviceId", "IosLoginProvider")]
    [InlineData("LoginWithCustomID", "CustomId", "CustomLoginProvider")]
    public async Task A_device_login_signs_later_calls_and_a_failed_one_keeps_the_session(
        string route, string identity, string reporter)
    {
        // The third case goes through EditorLoginProvider, yet its error is expected under the
        // name of the CustomLoginProvider it wraps.
        IDeviceLoginProvider<LoginResultData, PlayFabResultCommon, PlayFabResultCommon> provider = identity switch
        {
            "AndroidDeviceId" => new AndroidLoginProvider(errors, new DeviceIdProvider()),
            "DeviceId" => new IosLoginProvider(errors, new DeviceIdProvider()),
            _ => new EditorLoginProvider(new CustomLoginProvider(errors), errors, new DeviceIdProvider()),
        };

        var login = provider.LoginAsync();
        Assert.Equal([route], backend.Pending);
        Assert.Equal(Device.Id, (string?)backend.NextRequest[identity]);
        Assert.True((bool?)backend.NextRequest["CreateAccount"]);
        backend.LogIn("A");
        Assert.True((await login).IsSuccessful);

        // The user of the first login must survive this failure: the IsLinked call below is still
        // signed with ticket-A.
        login = provider.LoginAsync();
        backend.Fail(PlayFabErrorCode.InternalServerError, 500);
        Assert.False((await login).IsSuccessful);
        Assert.Equal("A", ServerUserData.UserId);

        var isLinked = provider.IsLinked();
        Assert.Equal("ticket-A", (string?)backend.NextBody["sessionTicket"]);
        backend.Fail(PlayFabErrorCode.InternalServerError, 500);
        Assert.False(await isLinked);
        // Two calls have failed by now, the second login and IsLinked, but one error signal is
        // expected.
        Assert.Equal([reporter], signals);
    }

    [Fact]
    public async Task Only_a_link_that_another_account_holds_raises_the_conflict()
    {
        var facebook = Facebook().LinkAsync(forceLink: false);
        backend.Fail(PlayFabErrorCode.LinkedAccountAlreadyClaimed);
        Assert.False((await facebook).IsSuccessful);

        // InvalidParams adds just the facade's error, while the claimed code adds the error and
        // then the conflict, which makes three Google entries.
        foreach (var error in new[] { PlayFabErrorCode.InvalidParams, PlayFabErrorCode.LinkedAccountAlreadyClaimed })
        {
            var google = Google().LinkAsync(forceLink: false);
            backend.Fail(error);
            Assert.False((await google).IsSuccessful);
        }

        Assert.Equal(
            ["FacebookLoginFacade", "claimed Facebook", "GoogleLoginFacade", "GoogleLoginFacade", "claimed Google"],
            signals);
    }

    [Fact]
    public void Profiles_share_one_identity_and_no_auth_code_is_sent_twice()
    {
        // One facade serves both profiles, so the change of code must come from the switch of
        // profile or the repeated call, not from a new facade.
        var google = Google();
        var first = SendCode();
        Device.UseProfile(folder.FullName, "second");
        var second = SendCode();

        Assert.NotEqual(first, second);
        // The part before the first '#' names the identity and must stay the same; what follows it
        // makes the codes differ.
        Assert.Equal(first.Split('#')[0], second.Split('#')[0]);

        string SendCode()
        {
            // The request is already queued when LinkAsync returns its task, so it can be read
            // without awaiting.
            _ = google.LinkAsync(forceLink: false);
            var code = (string)backend.NextRequest["ServerAuthCode"]!;
            // The answer takes this request off the queue; without it the second SendCode would
            // peek at the first request again and see the same code.
            backend.Succeed();
            return code;
        }
    }

    [Fact]
    public async Task A_failed_sign_in_never_reaches_the_backend()
    {
        // A directory with this name in the profile folder is enough to make the local sign-in
        // fail, so the facade has to give up before it sends a request.
        folder.CreateSubdirectory("facebook-identity");
        folder.CreateSubdirectory("google-identity");

        Assert.False((await Facebook().LoginAsync(new())).IsSuccessful);
        Assert.False((await Google().LinkAsync(forceLink: true)).IsSuccessful);
        Assert.Empty(backend.Pending);
        Assert.Empty(signals);
    }

    [Fact]
    public async Task Overlapping_searches_both_end_and_nobody_found_is_no_error()
    {
        var finder = new PlayerAccountFinder(errors);
        var byName = finder.SearchPlayerAsync(PlayFabPlayerIdType.TitleDisplayName, "Nobody");
        var byId = finder.SearchPlayerAsync(PlayFabPlayerIdType.PlayFabId, "B");
        // The key has to be absent: a JSON null would come back as a JValue object, and
        // Assert.Null would reject it.
        Assert.Null(backend.NextRequest["PlayFabId"]);
        // Replies go out oldest first, so the name search gets AccountNotFound and the id search
        // gets player B.
        backend.Fail(PlayFabErrorCode.AccountNotFound);
        backend.Succeed(new { AccountInfo = new { PlayFabId = "B" } });

        Assert.False((await byName).IsAccountFound);
        Assert.Equal("B", (await byId).UserAccountInfo?.PlayFabId);
        Assert.Empty(signals);
    }

    [Fact]
    public async Task Friends_with_thin_profiles_get_defaults()
    {
        var friends = new GetFriendsList(errors).GetFriendsAsync(new());
        // The friend without a Profile is dropped, so three entries become two. The one with just
        // a PlayerId is kept, with a blank name and level 1 in place of the missing statistic.
        backend.Reply("""
            {code: 200, data: {Friends: [
                {Profile: {PlayerId: 'A', DisplayName: 'Ann', Statistics: [{Name: 'Level', Value: 17}]}},
                {FriendPlayFabId: 'gone'},
                {Profile: {PlayerId: 'B'}}]}}
            """);

        Assert.Equal([new("A", "", null, "Ann", 17), new("B", "", null, "", 1)], await friends);
    }

    private FacebookLoginFacade Facebook() =>
        new(new(new ConsoleLogger<FacebookLoginProvider>(), new LocalFacebookSignIn()), bus, errors);

    private GoogleLoginFacade Google() =>
        new(new(new ConsoleLogger<GoogleLoginProvider>(), new LocalGoogleSignIn()), bus, errors);
}
