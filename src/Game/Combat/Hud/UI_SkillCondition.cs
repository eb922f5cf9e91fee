/*
 * Shows one condition as an icon that enters at 2.2 times its size; Show binds the condition and
 * picks its sprite.
 */
namespace Vrel.Combat;

/// <summary>The icon of one condition, over a fighter's bars.</summary>
public sealed class UI_SkillCondition : Component
{
    public StandardCondition? condition { get; private set; }

    public static Node Build() =>
        Kit.Icon(out _, 36).With(new UI_SkillCondition()).With(new Entrance { FromScale = 2.2f });

    public void Show(StandardCondition shown)
    {
        condition = shown;
        Node.Name = shown.effectData.effectId;
        // The sprite is looked up by the node's name, so the name has to be set first.
        Node.Require<Image>().Sprite = Assets_ReferencesManager.Instance.GetSkillConditionSprite(Node.Name);
    }
}
