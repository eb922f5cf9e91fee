/*
 * Builds the two toggle chips and ties each to its mode component. The components are created
 * first, because each chip writes its toggle into a component's field and calls that component's
 * enable method with true when chosen and false when switched off.
 */
namespace Vrel.Combat;

/// <summary>The auto and speed buttons of the battle screen.</summary>
public static class ModeToggles
{
    public static Node Build()
    {
        var (auto, speed) = (new CombatAutoMode(), new CombatSpeedMode());
        return Row(16,
            Toggle("Auto", "icons/auto", ("Battle", "auto"), out auto.toggleButton, auto.EnableAutoMode)
                .With(auto),
            Toggle("Speed", "icons/speed", ("Battle", "speed"), out speed.toggleButton, speed.EnableSpeedMode)
                .With(speed));
    }

    private static Node Toggle(string name, string icon, Words words, out ToggleButton toggle, Action<bool> enable)
    {
        var chip = Kit.Chip(name, out toggle, () => enable(true), Kit.Icon(icon, 48), Kit.Number(words)).Tall(92);
        toggle.canBeUnselected = true;
        toggle.pressedSprite = Assets.Sprite("kit/button-primary");
        toggle.onToggleOFF.Wire(() => enable(false));
        // The whole chip dims to 0.45 while its button is disabled.
        chip.Require<Button>().StateChanged += state => chip.Alpha = state == ButtonState.Disabled ? 0.45f : 1;
        return chip;
    }
}
