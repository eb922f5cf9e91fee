/*
 * Fills a ranking row from an ArenaInfoRanking and keeps that model, so that a later change of
 * name can be shown with the level already known. A rival's row also has a fight button:
 * FightClick hands playerEntry to the subscribers of OnArenaRivalFight, so whoever creates such a
 * row must set the entry and subscribe.
 */
namespace Vrel.Leagues;

/// <summary>A row of the arena: on the top list, the player's own, or a rival's with its fight button.</summary>
public sealed class ArenaInfoRanking_View : RankingRow
{
    /// <summary>Set on a rival's row.</summary>
    public ArenaPlayerEntry? playerEntry;

    private ArenaInfoRanking? currentInfoRank;

    public delegate void ArenaPlayerAction(ArenaPlayerEntry entry);

    public event ArenaPlayerAction? OnArenaRivalFight;

    public static Node Build() => new ArenaInfoRanking_View().Card();

    public static Node BuildRival()
    {
        var row = new ArenaInfoRanking_View();
        return row.Card(LeagueKit.FightButton(row.FightClick)).With(new Entrance { FromScale = 0.9f });
    }

    public void SetData(ArenaInfoRanking model)
    {
        currentInfoRank = model;
        ShowPlayer(model.rankPos, model.score, model.teamPower.ToFormattedString(), model.urlAvatar, model.isComputer);
        ShowName(model.playerName, model.playerLevel);
    }

    /// <summary>
    /// Before SetData there is no model to update, but the picture still changes.
    /// </summary>
    public void SetAvatar(string? avatarId)
    {
        currentInfoRank?.urlAvatar = avatarId;
        avatarView.AvatarId = avatarId;
    }

    /// <summary>
    /// Does nothing before SetData, since the level shown with the name comes from the model.
    /// </summary>
    public void SetDisplayName(string name)
    {
        if (currentInfoRank is not null)
        {
            currentInfoRank.playerName = name;
            ShowName(name, currentInfoRank.playerLevel);
        }
    }

    public void FightClick()
    {
        if (playerEntry is not null)
        {
            OnArenaRivalFight?.Invoke(playerEntry);
        }
    }
}
