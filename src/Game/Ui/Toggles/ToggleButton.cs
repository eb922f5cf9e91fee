/*
 * Takes a click through Press to a change of state. Press hands over to the group if there is one,
 * and otherwise flips the button itself. The group comes back through Set, to switch other members
 * off, and through Toggle, to flip the chosen one. Toggle redraws with SetUI and then invokes the
 * listeners, while SetUI called directly changes state and look in silence.
 */
namespace Vrel.Ui;

/// <summary>Makes the button on its node remember whether it is on, and wear one of two looks.</summary>
public class ToggleButton : Component
{
    public ToggleButtonGroup? toggleGroup;
    public Image? buttonSprite;
    public Label? buttonText;
    /// <summary>
    /// Holds back Press only: the group can still switch the button off through Set.
    /// </summary>
    public bool canBeUnselected;
    public Sprite? normalSprite;
    public Color normalSpriteColor = Color.White;
    public string normalText = "";
    public Color normalTextColor = Color.White;
    public Sprite? pressedSprite;
    public Color pressedSpriteColor = Color.White;
    public string pressedText = "";
    public Color pressedTextColor = Color.White;
    public bool isOn;

    public Listeners onToggleON { get; } = new();

    public Listeners onToggleOFF { get; } = new();

    /// <summary>
    /// Looked up on each access, so the node must have its Button by the time OnCreate runs.
    /// </summary>
    public Button myButton => Node.Require<Button>();

    public void Press()
    {
        if (isOn && !canBeUnselected)
        {
            return;
        }

        if (toggleGroup is null)
        {
            Toggle();
        }
        else
        {
            toggleGroup.Toggle(this);
        }
    }

    public void Toggle()
    {
        // State and look change before the listeners run, so a listener that reads isOn sees the
        // new value. The choice below reads the new value as well: a button that was off invokes
        // onToggleON.
        SetUI(!isOn);
        (isOn ? onToggleON : onToggleOFF).Invoke();
    }

    /// <summary>Switches this button alone: the rest of its group stays as it is.</summary>
    public void Set(bool pressed)
    {
        // Toggle flips whatever is there, so it is called only on a difference. Asking for the
        // present state invokes no listener.
        if (isOn != pressed)
        {
            Toggle();
        }
    }

    /// <summary>Takes a state and its look without telling anyone.</summary>
    public void SetUI(bool isOn)
    {
        this.isOn = isOn;
        if (buttonSprite is not null)
        {
            buttonSprite.Sprite = isOn ? pressedSprite : normalSprite;
            buttonSprite.Color = isOn ? pressedSpriteColor : normalSpriteColor;
        }

        if (buttonText is not null)
        {
            // The text follows the state only when both texts are given. If either is empty the
            // label keeps its own text, and just its colour changes.
            if (normalText.Length > 0 && pressedText.Length > 0)
            {
                buttonText.Text = isOn ? pressedText : normalText;
            }

            buttonText.Color = isOn ? pressedTextColor : normalTextColor;
        }
    }

    protected override void OnCreate() => myButton.Clicked.Add(Press);

    protected override void OnEnable() => toggleGroup?.AddToList(this);

    protected override void OnDisable() => toggleGroup?.RemoveFromList(this);
}
