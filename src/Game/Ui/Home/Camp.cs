namespace Vrel.Ui;

/// <summary>The home screen's scenery, with the player's party standing about the fire.</summary>
public sealed partial class Camp : Component
{
    private CampHero[] places = [];
    private Node flame = null!;
    private Node glow = null!;

    /// <summary>
    /// Fills the places, front to back, with the story party and then with the strongest of the rest.
    /// </summary>
    public void Gather()
    {
        var party = PlayFabData.GetPlayerParty(CollectionIds.MainStory);
        var heroes = PlayFabData.playerCharactersRoster
            .Where(hero => hero.unlockedStatus == UnlockedStatus.Unlocked)
            .OrderByDescending(party.Contains)
            .ThenByDescending(hero => hero.id == PlayFabData.player.avatarId)
            .ThenByDescending(hero => (hero.level, hero.rarity))
            .ToList();
        foreach (var (index, place) in places.Index())
        {
            place.Show(heroes.ElementAtOrDefault(index));
        }
    }

    protected override void OnUpdate()
    {
        var (quick, slow) = (Wave(11) + Wave(17.3) * 0.6f, Wave(4.1));
        flame.Scale = new(1 - quick * 0.025f, 1 + quick * 0.05f + slow * 0.04f);
        flame.Rotation = Wave(6.7) * 2.5f;
        glow.Alpha = 0.5f + quick * 0.04f + slow * 0.06f;

        static float Wave(double speed) => (float)Math.Sin(Time.RealNow * speed);
    }
}
