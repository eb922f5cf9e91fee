namespace Vrel.App;

/// <summary>The sprites and templates that come from one drawing in art/figures.</summary>
public static class FigureArt
{
    private const string ScreenIdleClip = "Idle";
    private const string BattleIdleClip = "idle";

    /// <summary>The figure's name in an id such as "char_pip" or "enemy_snapjaw".</summary>
    public static string NameOf(string characterId) => characterId[(characterId.IndexOf('_') + 1)..];

    public static Character_AssetsPack PackOf(string characterId, string displayName)
    {
        var figure = NameOf(characterId);
        var whole = Assets.Sprite($"figures/{figure}");
        var portrait = Assets.Sprite($"portraits/{figure}");
        return new Character_AssetsPack
        {
            characterName = displayName,
            characterID = characterId,
            rosterPortrait = whole,
            profilePortraits = [whole],
            partySelectionSprite = portrait,
            uiTemplate = ScreenTemplate(figure),
            battleTemplate = BattleTemplate(figure),
            battleSpecialSkillIcon = portrait,
            dialogueSprite = whole,
        };
    }

    /// <summary>An idling <see cref="Puppet"/> that fills its parent, whose height so sets its size.</summary>
    public static AssetReference<Template> ScreenTemplate(string figure) =>
        Reference($"{figure}/screen", figure,
            rig => Group(figure).With(Idling(rig)).With(new CharacterSpecialSkillUI()));

    /// <summary>A fighter, placed by its feet.</summary>
    public static AssetReference<Template> BattleTemplate(string figure) =>
        Reference($"{figure}/battle", figure, CharacterIA.Build);

    private static AssetReference<Template> Reference(string key, string figure, Func<Rig, Node> build) =>
        new(key, () =>
        {
            var rig = Assets.Rig(figure);
            return new Template(() => build(rig));
        });

    private static Puppet Idling(Rig rig)
    {
        var puppet = new Puppet { Rig = rig };
        puppet.Play(ScreenIdleClip);
        return puppet;
    }
}
