namespace Vrel.Characters;

/// <summary>
/// Gains a level when pressed, and more while held. It lies over the button and takes the pointer in its place,
/// so that a press clicks the button once: on release, wherever the pointer is by then.
/// </summary>
public sealed class CharacterLevelUpButton(LevelUp levelUpManager, Button button) : UIPresser, IPressHandler
{
    private const float longPressStartTime = 0.5f;
    private const float longPressTick = 0.2f;

    private float pressedTimer;
    private float tickTimer;
    private int levelUpsCount;
    private bool levelingUp;

    private IPressHandler Look => button;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Look.OnPointerDown(pointer);
        if (button.Interactable)
        {
            pressedTimer = 0;
            levelUpsCount = 0;
            levelingUp = true;
            Tick();
        }
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Look.OnPointerUp(pointer);
        if (levelingUp)
        {
            SubmitPress();
            button.Clicked.Invoke();
        }
    }

    public override void WhilePressed()
    {
        pressedTimer += Time.Delta;
        if (pressedTimer < longPressStartTime)
        {
            return;
        }

        tickTimer += Time.Delta;
        if (tickTimer >= longPressTick)
        {
            Tick();
        }
    }

    void IPressHandler.OnHover(bool over) => Look.OnHover(over);

    // The batcher may have had its turn already.
    protected override void OnQuit()
    {
        SubmitPress();
        SyncerLevelUp.Instance?.PopAndSubmitQueue();
    }

    private void Tick()
    {
        tickTimer = 0;
        if (!levelUpManager.CanLevelUp(1))
        {
            levelUpManager.ShowNotEnoughResourcesPopup();
            return;
        }

        // Counted first: reaching the cap hides the button, which ends the press there and then.
        levelUpsCount++;
        levelUpManager.LevelUpCharacter();
    }

    private void SubmitPress()
    {
        if (levelUpsCount > 0)
        {
            levelUpManager.SubmitLevelUp(levelUpsCount);
        }

        levelingUp = false;
        levelUpsCount = 0;
    }
}
