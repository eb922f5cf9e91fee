/*
 * Exercises the roster, profile, avatar choice, skill popup and rank displays on the screens that
 * HeroScreensStage builds. Tests prepare the shared player data first, then open a view and run
 * frames so that its delayed work can finish before nodes are read. Several reuse one view for
 * different heroes, or destroy the scene, to catch state or subscriptions left behind. The last
 * test needs no screen and checks the star arithmetic directly.
 */
using Vrel.Backend;
using Vrel.Characters;
using Vrel.Engine;
using Vrel.Ui;

namespace Vrel.Tests.Game.Characters;

public sealed class HeroScreenTests : HeroScreensStage
{
    [Fact]
    public void The_roster_leads_with_who_can_join_then_the_crew_then_the_nearest_to_joining()
    {
        Hero("bramble").level = 9;
        // Dottie, with 9 fragments, is expected ahead of Zero with 25, so nearness to joining
        // cannot be the plain count.
        PlayFabData.fragmentInventory.SetFragments("char_dottie", 9);
        PlayFabData.fragmentInventory.SetFragments("char_lumen", 5);
        PlayFabData.fragmentInventory.SetFragments("char_zero", 25);
        Find<Roster_view>().ShowRoster();

        Assert.Equal(
            ["Pip", "Bramble", "Vazoveruz", "Dottie", "Zero", "Lumen"],
            Find<Roster_view>().characterViews.Take(6).Select(card => card.GetCharData().Name));
    }

    [Fact]
    public void A_filter_chosen_during_the_reveal_holds_and_the_profile_steps_within_it()
    {
        var roster = Find<Roster_view>();
        roster.ShowRoster();
        // The filter is set 0.15 seconds into the reveal; the two seconds after it give late cards
        // time to appear and wrongly undo it.
        Run(0.15f);
        roster.SetTraitFilter("amphibian");
        Run(2);
        var shown = roster.characterViews.FindAll(card => card.Node.Active).ConvertAll(card => card.GetCharData());
        Assert.Equal(roster.FilteredCharacters, shown);

        Open(shown[0]);
        // Stepping back from the first hero wraps round to the last one in the filtered list, and
        // stepping forward returns to the first.
        Profile.ShowPrevious();
        Assert.Same(shown[^1], Profile.charData);
        Profile.ShowNext();
        Assert.Same(shown[0], Profile.charData);
    }

    [Fact]
    public void A_profile_opened_without_the_roster_stays_on_its_hero_and_shows_one_figure()
    {
        // Zero is loaded first so that opening Pip has a figure to replace. With no roster shown
        // there is no list to step through, so ShowNext must keep Pip.
        Profile.SetCharData(Hero("zero"));
        Open(Hero("pip"));
        Profile.ShowNext();
        Run(0.2f);

        Assert.Same(Hero("pip"), Profile.charData);
        Assert.Equal("pip", Assert.Single(Profile.Node.FindAll<Puppet>()).Rig!.Name);
    }

    [Fact]
    public void The_avatars_offer_the_crew_by_name_and_keep_only_the_last_pick()
    {
        var choice = Find<AvatarSelectionView>();
        choice.Show();
        Run(0.1f);
        var tiles = choice.Node.Find("Avatars")!.Children;
        var heroes = tiles.Select(tile => PlayFabData.GetCharacter(tile.Name)!).ToList();
        // Taking the leading unlocked heroes and then requiring the rest to be locked proves that
        // the two groups do not mix. At least two are needed for the picks below.
        var crew = heroes.TakeWhile(hero => hero.IsUnlocked).ToList();
        Assert.Equal(crew.Select(hero => hero.Name).Order(StringComparer.Ordinal), crew.Select(hero => hero.Name));
        Assert.True(heroes.Skip(crew.Count).All(hero => !hero.IsUnlocked) && crew.Count is > 1 and < 5);
        // A locked hero's tile carries no button at all, rather than a disabled one.
        Assert.All(tiles.Skip(crew.Count), tile => Assert.Null(tile.Get<Button>()));

        void Pick(Node tile) => tile.Require<Button>().Clicked.Invoke();
        bool Marked(Node tile) =>
            tile.FindAll<Image>().Exists(image => image.Enabled && image.Sprite?.Name == "checkbox-on");
        Pick(tiles[0]);
        Pick(tiles[1]);
        Assert.Equal([false, true], tiles.Take(2).Select(Marked));

        // Picking marks a tile; the player's avatar is checked after Continue, which must store
        // the second pick and close the view.
        choice.ContinuePressed();
        Assert.Equal((crew[1].id, false), (PlayFabData.player.avatarId, choice.Node.Active));
    }

    [Fact]
    public void A_skill_popup_that_has_gone_with_its_scene_no_longer_follows_the_hero()
    {
        Open(Hero("bramble"));
        Press("Skill1");
        // The labels are collected while the popup is alive, because it cannot be looked up once
        // the scene is destroyed. Their text must then survive the hero's update unchanged.
        var labels = Find<Skill_Popup>().Node.FindAll<Label>(includeInactive: true);
        string Texts() => string.Join('|', labels.Select(label => label.Text));
        var shown = Texts();
        Screens.Destroy();
        Run(0.1f);

        Hero("bramble").skills[0].level++;
        Hero("bramble").CallUpdateEvent();

        Assert.Equal(shown, Texts());
    }

    /// <summary>
    /// With nothing stored the current rank is used. A stored 3 is kept, a stored 9 falls back to
    /// rank 5 because it was not reached, and 10 opens 7, the nearest portrait that exists.
    /// </summary>
    [Theory]
    [InlineData(5, null, 5)]
    [InlineData(5, 3, 3)]
    [InlineData(5, 9, 5)]
    [InlineData(10, 10, 7)]
    public void The_portrait_opens_at_the_remembered_rank_that_exists_and_was_reached(
        int rank, int? stored, int expected)
    {
        Hero("bramble").rank = rank;
        if (stored is { } choice)
        {
            // The choice has to be stored before the profile opens, since opening is when it is
            // read.
            Prefs.SetInt("profilePortrait_char_bramble", choice);
        }

        Open(Hero("bramble"));

        // The selected dot is recognised by its full scale, and Single also fails if two dots are
        // selected.
        Assert.Equal(expected, Scenes.FindAll<PortraitSelector>().Single(dot => dot.Node.Scale.X == 1).Rank);
    }

    [Fact]
    public void A_card_passed_from_hero_to_hero_shows_only_the_newest_ones_state()
    {
        var card = Show(Rank_View.BuildForCard(out var view, () => { }));
        Image Part(string sprite) => card.FindAll<Image>(includeInactive: true).Single(i => i.Sprite?.Name == sprite);
        var (shards, locked, join) = (Part("bar-fill"), Part("lock"), card.FindAll<Button>().Single());

        (bool Lock, bool Join, bool Bar, Color Colour) Load(Character_data hero)
        {
            // The same card is loaded again and again, so each call must overwrite what the
            // previous hero left visible.
            view.LoadRank(hero);
            return (locked.Node.IsActiveInScene, join.Node.IsActiveInScene, shards.Node.IsActiveInScene, shards.Color);
        }

        var dottie = Hero("dottie");
        PlayFabData.fragmentInventory.SetFragments(dottie.id, dottie.RankCosts.RecruitCost);
        Hero("bramble").rank = 14;
        var zero = Hero("vazoveruz");
        // This gives Vazoveruz, held in the variable zero, exactly the fragments for the next
        // rank, which must turn the bar to the action colour.
        PlayFabData.fragmentInventory.SetFragments(zero.id, zero.RankCosts.fragmentsNeeded[zero.rank]);

        Assert.Equal((true, true, false, Palette.Gem), Load(dottie));
        Assert.Equal((false, false, true, Palette.Gem), Load(Hero("bramble")));
        Assert.Equal((false, false, true, Palette.Action), Load(zero));
        // Lumen comes last and can neither join nor rank up, so the join button and the action
        // colour from earlier loads must be gone.
        Assert.Equal((true, false, true, Palette.Gem), Load(Hero("lumen")));
    }

    /// <summary>
    /// Ranks 1 to 7 fill the stars from the left, and ranks 8 to 14 replace them from the left
    /// again. The newest star is (rank - 1) modulo 7: rank 8 gives 0 and rank 14 gives 6.
    /// </summary>
    [Theory]
    [InlineData(3, "fff----", 2)]
    [InlineData(7, "fffffff", 6)]
    [InlineData(8, "Xffffff", 0)]
    [InlineData(14, "XXXXXXX", 6)]
    public void Seven_stars_show_fourteen_ranks(int rank, string stars, int newest)
    {
        Assert.Equal(
            stars, string.Concat(Enumerable.Range(0, 7).Select(i => RankStars.Choose(i, rank, 'f', 'X', '-'))));
        Assert.Equal(newest, RankStars.Newest(rank));
    }
}
