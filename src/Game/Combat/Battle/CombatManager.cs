/*
 * Runs a battle's life cycle. OnStart launches WaitToStartCombat, which waits for both formations,
 * then for their effects to load, and calls StartCombat. From there the battle ends through
 * events: a fallen formation or the clock leads to Victory or Defeat, and both go through
 * EndCombat, which lets only the first outcome through. FinishAsync then prepares the best
 * fighter's figure, publishes the result in the static flags and starts ShowGameOverCanvas. The
 * flags are shared by all battles, so OnCreate resets the start and finish flags for each new
 * manager.
 */
using System.Collections;

namespace Vrel.Combat;

/// <summary>Starts a battle once both sides stand, ends it, and leads on. In between, the fighters act alone.</summary>
public partial class CombatManager : Component
{
    /// <summary>
    /// Zero adds no delay of its own, but the start still waits for the formations and the effects.
    /// </summary>
    public const float MIN_TIME_BEFORE_COMBAT_START = 0;
    public const float TIME_BETWEEN_DIALOGUE_AND_COMBAT = 0.5f;
    public const float TIME_BETWEEN_DIALOGUE_AND_GAME_OVER = 0.5f;
    public const float TIME_BEFORE_GAME_OVER_CANVAS = 1.5f;

    public Formation playerFormation = null!;
    public Formation enemyFormation = null!;
    public EconomyBarController economyBar = null!;
    public RateGameView rateGameView = null!;

    protected Dialogue? preCombatDialogue;
    protected Dialogue? postCombatDialogue;
    protected Dialogue_View dialogueView = null!;
    protected Node victoryCanvas = null!;

    [Inject] private readonly IVFXProvider VFXProvider = null!;
    [Inject] private readonly ICharacterAssetReferenceResolver characterResolver = null!;
    [Inject] private readonly ILocalizationService localizationService = null!;

    private Node victoryMVPCharacterContainer = null!;
    private Node hud = null!;
    private Node defeatCanvas = null!;
    private Node timeOutCall = null!;
    private Node pauseMenuCanvas = null!;
    private Button pauseButton = null!;
    private Node affinityPanel = null!;
    private TimerCountdown timeLimitCountdown = null!;
    private TimeManager timeManager = null!;
    private DeathExplotions? deathExplotions;
    /// <summary>
    /// Set by LoadSkillsVFXAssets and polled by WaitToStartCombat, which cannot await the task
    /// directly.
    /// </summary>
    private bool vfxAssetsReady;
    /// <summary>
    /// True from the moment an outcome is decided. CombatFinished follows later, once the winner's
    /// figure has loaded, so checks against a second ending must use this one.
    /// </summary>
    private bool ending;

    public delegate void CombatFlowAction();

    public static event CombatFlowAction? OnCombatStart;

    public static event CombatFlowAction? OnCombatEnd;

    /// <summary>The manager of the latest battle scene.</summary>
    public static CombatManager Instance { get; private set; } = null!;

    public static bool CombatStarted { get; private set; }

    public static bool CombatFinished { get; private set; }

    /// <summary>The outcome of the last battle that ended.</summary>
    public static bool CombatWin { get; private set; }

    /// <summary>Whether cooldowns, conditions and energy are running.</summary>
    public static bool IsFighting => CombatStarted && !CombatFinished && !SpecialSkillActive;

    public Template<InfoPopup> prefabDamagePopup { get; } = new(InfoPopup.Build);

    /// <summary>
    /// Leaves CombatWin alone, so the last outcome can still be read after a new battle scene is
    /// created.
    /// </summary>
    public static void ForgetLastBattle() => CombatStarted = CombatFinished = false;

    public void StartCombat()
    {
        // The bonuses are in place before CombatStarted is set and the listeners are told, so
        // nothing that waits for the start sees fighters without them.
        Affinity.ApplyAffinityBonus(playerFormation);
        Affinity.ApplyAffinityBonus(enemyFormation);
        // Static, so a battle left in the middle of a special could hand it on as true, and
        // IsFighting would then stay false.
        SpecialSkillActive = false;
        CombatStarted = true;
        OnCombatStart?.Invoke();
        timeLimitCountdown.Reset();
        timeLimitCountdown.Resume();

        // Set now, so that the league shows its result however the battle is left.
        LoadThisScreen.screenToOpen = PlayFabData.CurrentGameMode switch
        {
            GameModes.Tournament => LoadThisScreen.TOURNAMENT_RESULT,
            GameModes.Draft => LoadThisScreen.DRAFT_RESULT,
            _ => LoadThisScreen.screenToOpen,
        };
    }

    public void Victory() => EndCombat(victory: true);

    public void Defeat()
    {
        // EndCombat has the same check, but this one also keeps the defeat metric from being
        // written after a victory or a second time.
        if (!ending)
        {
            EndCombat(victory: false);
            WriteLevelCompleteMetric(victory: false);
        }
    }

    /// <summary>
    /// Only the first call counts: the clock may still run out, or a last hero fall, after a victory.
    /// </summary>
    public virtual void EndCombat(bool victory)
    {
        if (ending)
        {
            return;
        }

        // Set before anything else, since the steps below and their listeners may bring in another
        // outcome.
        ending = true;
        pauseMenuCanvas.Active = false;
        pauseButton.Interactable = false;
        affinityPanel.Active = false;
        // OnDestroy removes the bonuses again, so removing them must do no harm the second time.
        RemoveAffinityBonuses();
        // Not awaited: EndCombat may return before CombatFinished is set.
        FinishAsync(victory).Forget();
    }

    public void Pause()
    {
        if (!ending)
        {
            pauseMenuCanvas.Active = true;
        }
    }

    public CharacterIA? GetPartyMVP(Formation formation) => formation.GetMVP();

    public CharacterIA? GetPlayerPartyMVP() => GetPartyMVP(playerFormation);

    /// <summary>Has the puff read ahead while a fighter falls.</summary>
    public void ExpectDeathExplosion() => deathExplotions?.Expect();

    /// <param name="position">On the canvas.</param>
    public void ShowDeathExplosion(Vector2 position)
    {
        // Without an explosion to use, the fighter falls without puff or sound.
        if (deathExplotions?.GetNextExplotion() is { } explosion)
        {
            AudioManager.Instance.PlaySound(Assets.Clip("effects/death"));
            explosion.Active = true;
            explosion.GlobalPosition = position;
            // One and a half world units to the left, turned into pixels: at 100 pixels to the
            // unit this would be -150. The drift starts from the local position, so it must be
            // read after GlobalPosition has been set.
            var drift = new Vector2(-1.5f * Camera.DefaultPixelsPerUnit, 0);
            explosion.MoveTo(explosion.Position + drift, 0.9f).OnComplete(() => explosion.Active = false);
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        ForgetLastBattle();
    }

    /// <summary>
    /// Each handler added here is taken off in OnDisable; a new one needs its line in both. The
    /// fall of the enemy formation is the victory, that of the player's the defeat.
    /// </summary>
    protected override void OnEnable()
    {
        timeLimitCountdown.OnCountdownEnd += TimeOut;
        playerFormation.OnFormationKilled += Defeat;
        enemyFormation.OnFormationKilled += Victory;
    }

    protected override void OnDisable()
    {
        timeLimitCountdown.OnCountdownEnd -= TimeOut;
        playerFormation.OnFormationKilled -= Defeat;
        enemyFormation.OnFormationKilled -= Victory;
    }

    protected override void OnStart()
    {
        CameraScaler.AdjustFormationScale(playerFormation.Node);
        CameraScaler.AdjustFormationScale(enemyFormation.Node);
        victoryCanvas.Active = false;
        defeatCanvas.Active = false;
        timeLimitCountdown.Reset();
        GetCombatDialogues();
        dialogueView.Node.Active = false;
        vfxAssetsReady = false;
        StartRoutine(WaitToStartCombat(MIN_TIME_BEFORE_COMBAT_START));
    }

    // A battle that is walked out of never ends, and must leave nothing behind either.
    protected override void OnDestroy()
    {
        RemoveAffinityBonuses();
        timeManager.SetSpeed(1);
    }

    /// <summary>
    /// Overridden by a manager whose level does not come from the selected chapter; it can hand its
    /// own to GetDialoguesOf.
    /// </summary>
    protected virtual void GetCombatDialogues() =>
        GetDialoguesOf(PlayFabData.SelectedChaptersProgression.currentLevelData);

    protected void GetDialoguesOf(Level? level)
    {
        preCombatDialogue = Assets_ReferencesManager.Instance.GetDialogue(level?.preDialogue);
        postCombatDialogue = Assets_ReferencesManager.Instance.GetDialogue(level?.postDialogue);
    }

    protected virtual IEnumerator WaitToStartCombat(float minWaitTime)
    {
        yield return WaitForFormations(minWaitTime);
        // Must follow the wait for the formations, because the list of effects is drawn from the
        // fighters standing in them.
        LoadSkillsVFXAssets().Forget();
        yield return Wait.Until(() => vfxAssetsReady);
        // StartCombat is public and may have been called during the waits. A second call would
        // apply the affinity bonuses again and reset the clock.
        if (!CombatStarted)
        {
            StartCombat();
        }
    }

    protected IEnumerator WaitForFormations(float minWaitTime)
    {
        yield return Wait.RealSeconds(minWaitTime);
        yield return Wait.Until(() => playerFormation.initialized && enemyFormation.initialized);
    }

    private async Task LoadSkillsVFXAssets()
    {
        // Locked while the effects load; the Hide below has to unlock it again.
        UI_LoadingPopup.Instance.Show(blockingUI: true, locked: true);
        var fighters = playerFormation.GetAllCharacters().Concat(enemyFormation.GetAllCharacters());
        await VFXProvider.LoadEffectsOf(fighters.Select(fighter => fighter.stats));
        vfxAssetsReady = true;
        UI_LoadingPopup.Instance.Hide(unlock: true);
    }

    // A defeat with heroes still standing needs its reason given.
    private void TimeOut()
    {
        // Set before Defeat, which turns ending on. ShowGameOverCanvas later reads this node to
        // tell a timeout from a lost party. If the clock runs out after the battle is decided, the
        // call stays hidden.
        timeOutCall.Active = !ending;
        Defeat();
    }

    private void RemoveAffinityBonuses()
    {
        Affinity.RemoveAffinityBonus(playerFormation);
        Affinity.RemoveAffinityBonus(enemyFormation);
    }

    /// <summary>
    /// Only a victory with a best fighter has anything to load; otherwise the result is published
    /// without waiting.
    /// </summary>
    private async Task FinishAsync(bool victory)
    {
        if (victory && GetPlayerPartyMVP() is { } mvp)
        {
            victoryMVPCharacterContainer.DestroyChildren();
            var art = Assets_ReferencesManager.Instance.GetCharacterUITemplate(mvp.stats.id);
            var template = await characterResolver.Resolve(art);
            // The scene may have been left while the art was loading. Nothing is published then,
            // since the nodes and routines it would use are gone.
            if (IsDestroyed)
            {
                return;
            }

            template?.Instantiate(victoryMVPCharacterContainer);
        }

        // The flags and the stopped clock come before OnCombatEnd, so its listeners can already
        // read the outcome.
        CombatFinished = true;
        CombatWin = victory;
        timeLimitCountdown.Pause();
        OnCombatEnd?.Invoke();
        StartRoutine(ShowGameOverCanvas(victory, TIME_BEFORE_GAME_OVER_CANVAS));
    }
}
