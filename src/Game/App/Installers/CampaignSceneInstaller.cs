/*
 * Registers what the home scene needs for friends, requests, batteries and rewards. Single
 * bindings are shared by all that ask within the scene, while Transient ones are made anew for
 * each request, so state that has to be shared belongs in a Single.
 */
using Vrel.Domain.Friends;

namespace Vrel.App;

/// <summary>The services that live, and are disposed, with one visit to the home scene.</summary>
public sealed class CampaignSceneInstaller : Installer
{
    protected override void InstallBindings()
    {
        Container.SingleWithInterfaces<PoolSystem>();
        Container.SingleWithInterfaces<RequestsProvider>();
        Container.Single<FinderService>();
        Container.Transient<RewardSender>();
        Container.Transient<FriendFacade>();
        Container.Transient<BatteriesSyncService>();
        Container.Transient<SuggestionsProvider>();
        // The two battery counts are shared, so that those who read them see the same instance.
        Container.Single<DailyBatteriesCountProvider>();
        Container.Single<TotalBatteriesCountProvider>();
        Container.Transient<RewardSentChecker>();
        Container.Transient<AcceptFriendRequest>();
        Container.Transient<FriendStateGetter>();
        Container.Transient<GetFriendRequests>();
        Container.Transient<RejectFriendRequest>();
        Container.Transient<RemoveFriend>();
        Container.Transient<SendFriendRequest>();
        Container.Transient<SessionTicketUpdater>();
        // NonLazy creates it with the scene, without waiting for anything to ask for it.
        Container.NonLazy<FacebookSessionTokenHandler>();
    }
}
