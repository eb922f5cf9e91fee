namespace Vrel.Leagues;

/// <summary>Ends an arena battle: the outcome, the rank before and after, and the fighter who did most.</summary>
public sealed partial class ArenaResultPopup : Component
{
    /// <param name="rank">The new rank after a victory; empty after a defeat.</param>
    public void SetData(ILocalizationService localizationService, bool victory, string rank)
    {
        // The cache hears of the new rank only back home.
        var oldRank = PlayFabData.playerLeaderboardData.Position + 1;
        txt_result.Text = localizationService.Item("Arena", victory ? "arena_victory" : "arena_defeat");
        txt_result.Color = victory ? Palette.Brass : Palette.Muted;
        txt_defeatRank.Text = txt_oldRank.Text = $"{localizationService.Item("Arena", "your_rank")} {oldRank}";
        txt_newRank.Text = $"#{rank}";
        victoryPanel.Active = victory;
        defeatPanel.Active = !victory;
    }

    public void SetMVP(CharacterIA? mvp, ICharacterAssetReferenceResolver characterResolver)
    {
        victoryMVPCharacterContainer.DestroyChildren();
        if (mvp is not null)
        {
            ShowFigure(mvp.stats.id, characterResolver).Forget();
        }
    }

    private async Task ShowFigure(string characterId, ICharacterAssetReferenceResolver characterResolver)
    {
        var figure = Assets_ReferencesManager.Instance.GetCharacterUITemplate(characterId);
        var template = await characterResolver.Resolve(figure);
        if (!IsDestroyed)
        {
            template?.Instantiate(victoryMVPCharacterContainer);
        }
    }
}
