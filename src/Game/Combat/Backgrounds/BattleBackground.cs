/*
 * Puts the battle picture of the current chapter into the given image at the start; either
 * SetBackground can replace it later, by name or by sprite.
 */
namespace Vrel.Combat;

/// <summary>The current chapter's scenery as a single picture.</summary>
public sealed class BattleBackground(Image background) : Component
{
    public void SetBackground(string? backgroundName) =>
        SetBackground(Assets_ReferencesManager.Instance.GetBattleBackground(backgroundName ?? ""));

    public void SetBackground(Sprite sprite) => background.Sprite = sprite;

    protected override void OnStart() =>
        SetBackground(PlayFabData.SelectedChaptersProgression.currentChapterData.battleBackgroundName);
}
