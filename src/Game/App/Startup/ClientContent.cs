namespace Vrel.App;

/// <summary>The files that the client reads for itself, most of them only when a screen first needs them.</summary>
internal static class ClientContent
{
    /// <summary>Reads them all now, so that a broken one is named at start-up and not in the middle of play.</summary>
    /// <exception cref="InvalidDataException">A file is missing or broken.</exception>
    public static void ReadAhead()
    {
        _ = EnvironmentSettings.Settings;
        _ = TraitList.Authored;
        _ = DialogueLibrary.All;
        GameData.Read<ArtTables>("art.json");
        GameData.Read<ChapterMapsInstaller.ChapterMap[]>("maps.json");
        GameData.Read<ArenaMatchmakingRules>("arena-matchmaking.json");

        var intro = GameData.Read<IntroBattleManager.Script>("intro-battle.json");
        Array.ForEach([.. intro.Heroes, .. intro.Enemies], role => role.NewRecord());

        var cast = GameData.ReadAll<Character_data>("heroes").Concat(GameData.ReadAll<Character_data>("enemies"));
        foreach (var figure in cast.Select(character => FigureArt.NameOf(character.id)))
        {
            if (!Assets.HasRig(figure))
                throw new InvalidDataException($"art/figures/{figure}.svg: The figure is missing.");
            if (!FighterStyle.All.ContainsKey(figure))
                throw new InvalidDataException($"data/fighters.json: '{figure}' is missing.");

            Assets.Rig(figure);
        }
    }
}
