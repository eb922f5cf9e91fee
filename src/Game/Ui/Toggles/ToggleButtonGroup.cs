/*
 * Switches the other members off before it flips the chosen one. Buttons enter and leave the list
 * themselves, and their Press calls Toggle here. If the flip leaves the chosen button off,
 * SetDefaultOption may call Toggle again for the default. The state lives in the buttons alone, so
 * the queries search for a member with isOn set.
 */
namespace Vrel.Ui;

/// <summary>Toggle buttons of which at most one is on. A button is a member while it is enabled.</summary>
public class ToggleButtonGroup : Component
{
    public List<ToggleButton> toggleButtons = [];
    public bool selectedByDefault;
    public ToggleButton? defaultOption;
    public bool autoToggleOnStart;

    public void AddToList(ToggleButton button)
    {
        if (!toggleButtons.Contains(button))
        {
            toggleButtons.Add(button);
        }
    }

    public void RemoveFromList(ToggleButton button) => toggleButtons.Remove(button);

    public void Toggle(ToggleButton button)
    {
        // FindAll returns a new list, so a listener may enable or disable buttons during the loop
        // without upsetting it. Members that were on run their onToggleOFF before the chosen
        // button's listeners.
        foreach (var other in toggleButtons.FindAll(member => member != button))
        {
            other.Set(false);
        }

        button.Toggle();
        // Here the flip has switched the chosen button off. If it is the default itself and
        // selectedByDefault is set, it goes straight back on.
        if (!button.isOn)
        {
            SetDefaultOption();
        }
    }

    public void Toggle(int index)
    {
        // An index outside the list finds null and does nothing: with three members, both 3 and
        // -1. Positions can shift, because a button that is enabled again joins at the end.
        if (toggleButtons.ElementAtOrDefault(index) is { } button)
        {
            Toggle(button);
        }
    }

    public void SetDefaultOption()
    {
        // A default that is already on is left alone, since Toggle would switch it off.
        if (selectedByDefault && defaultOption is { isOn: false })
        {
            Toggle(defaultOption);
        }
    }

    /// <param name="button">The button to have on.</param>
    /// <param name="invokeOnClickAlways">Tells its listeners even when it was on already.</param>
    public void SetActiveToggle(ToggleButton button, bool invokeOnClickAlways)
    {
        if (!button.isOn)
        {
            Toggle(button);
        }
        else if (invokeOnClickAlways)
        {
            button.onToggleON.Invoke();
        }
    }

    public void SetActiveToggle(int index)
    {
        if (toggleButtons.ElementAtOrDefault(index) is { } button)
        {
            // Choosing the index that is already on still invokes its onToggleON.
            SetActiveToggle(button, invokeOnClickAlways: true);
        }
    }

    public bool IsActive() => GetActiveButton() is not null;

    public bool IsActive(ToggleButton button) => button.isOn;

    public ToggleButton? GetActiveButton() => toggleButtons.Find(IsActive);

    /// <returns>-1 when no member is on.</returns>
    public int GetActiveButtonIndex() => toggleButtons.FindIndex(IsActive);

    protected override void OnStart()
    {
        if (autoToggleOnStart)
        {
            SetDefaultOption();
        }
    }
}
