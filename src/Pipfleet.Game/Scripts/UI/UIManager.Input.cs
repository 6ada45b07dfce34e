/*
 * Turns key presses into opening and closing the pause screens. ListenToInput connects the events;
 * Inventory, Map and Pause end in CheckPauseScreen, while Escape and Cancel step back through the
 * quit question, the options and then the pause screen. BackPress marks a press as used, so that
 * one press raising several events takes only one step.
 */
namespace Pipfleet.Game;

public sealed partial class UIManager
{
    private const string NoMapYetTweenId = "NoMapYet";
    private const float NoMapYetSeconds = 2.5f;

    public void TryClosingPauseScreen()
    {
        BWDebug.Log("[Freeze] - TryClosingPauseScreen");
        // When Resume refuses, nothing is closed and the music and post-processing stay as the
        // pause left them.
        if (!GameManager.InGame || !PauseManager.Resume())
            return;

        Music.ResumeMusicVolumeAfterPause();
        PostProcessManager.Enable();
        CloseAll();
    }

    public void ForceOpenMap()
    {
        BWDebug.Log("[Freeze] - ForceOpenMap");
        // Skips only the HasAMap test of TryOpenMap. A blocking screen still stops it, and a map
        // already open is closed.
        CheckPauseScreen(Map);
    }

    /// <summary>Steps back one layer from the options, and tells whether they were open.</summary>
    public bool TryCloseOption()
    {
        BWDebug.Log("[Freeze] - TryCloseOption");
        if (!Options.IsOpen)
            return false;

        // The custom controls are the inner layer: if they were open, only they close and the
        // options stay.
        if (!Options.TryCloseCustomControls())
        {
            Options.Close();
            // Returns to the last screen opened with a pause. Passing false keeps that pause and
            // leaves pauseScreenRef as it is.
            OpenScreen(pauseScreenRef ?? TitleMenu, pause: false);
        }

        return true;
    }

    private void ListenToInput()
    {
        PlayerInputs.Escape += CheckEscape;
        PlayerInputs.Cancel += CheckScreenToClose;
        PlayerInputs.Inventory += () => CheckPauseScreen(Inventory);
        PlayerInputs.Map += TryOpenMap;
        PlayerInputs.Pause += () => CheckPauseScreen(PauseMenu);
    }

    private static bool APauseScreenIsOpen => Inventory.IsOpen || PauseMenu.IsOpen || Map.IsOpen;

    private void CheckEscape()
    {
        BWDebug.Log("[Freeze] - CheckEscape");
        if (BackPress.IsSpent || StaysAfterQuitQuestion())
            return;

        if (!TryCloseOption())
        {
            // With nothing to close, Escape opens the pause menu. If that is refused too, the
            // press stays unspent for other listeners, such as the title going back from its
            // slots.
            if (APauseScreenIsOpen)
                TryClosingPauseScreen();
            else if (!CheckPauseScreen(PauseMenu))
                return;
        }

        BackPress.Spend();
    }

    private void CheckScreenToClose()
    {
        BWDebug.Log("[Freeze] - CheckScreenToClose");
        if (BackPress.IsSpent || StaysAfterQuitQuestion() || BlockingScreenIsOpen || Map.IsLockingInput)
            return;

        // Must be asked before the calls below, which change what is open.
        if (Options.IsOpen || APauseScreenIsOpen)
            BackPress.Spend();
        if (!TryCloseOption())
            TryClosingPauseScreen();
    }

    /// <summary>Going back from the quit question is choosing to stay, and goes no further back.</summary>
    private static bool StaysAfterQuitQuestion()
    {
        if (!QuitQuestion.IsOpen)
            return false;

        QuitQuestion.Answer(quits: false);
        BackPress.Spend();
        return true;
    }

    private void TryOpenMap()
    {
        BWDebug.Log("[Freeze] - TryOpenMap");
        if (BlockingScreenIsOpen)
            return;

        if (PlayerHelper.HasAMap)
            CheckPauseScreen(Map);
        else if (GameManager.InGame && !APauseScreenIsOpen)
            SayThereIsNoMapYet();
    }

    /// <summary>The key answers even before there is a map to open, so that nobody takes it for broken.</summary>
    private static void SayThereIsNoMapYet()
    {
        // A prompt showing some other action is left in place rather than overwritten.
        var prompt = Player.Instance.InputPromptLiteRight;
        if (prompt.SceneObject.ActiveSelf && prompt.Action != "Map")
            return;

        prompt.PopIn("Map", "NoMapYet");
        // Drops the timer of an earlier press, so the wait starts over: presses at 0 and 2 seconds
        // hide the prompt at 4.5, not at 2.5.
        Tweens.Kill(NoMapYetTweenId);
        Tweens.After(NoMapYetSeconds, () =>
        {
            // The prompt may have been given to another action during the wait, and must not be
            // hidden then.
            if (prompt.Action == "Map")
                prompt.PopOut();
        }).WithId(NoMapYetTweenId);
    }

    /// <summary>Closes the screen if it is open, else opens it if the game allows. Tells whether it opened.</summary>
    private bool CheckPauseScreen(IScreen screen)
    {
        BWDebug.Log($"[Freeze] - CheckPauseScreen {screen}");
        Trace("TRY OPEN INVENTORY >>");
        Trace($"Map.IsLockingInput = {Map.IsLockingInput}, IsPopUpScreenOpen = {BlockingScreenIsOpen}");
        // Comes before the IsOpen test, so these conditions block closing as well as opening.
        if (Map.IsLockingInput || BlockingScreenIsOpen)
            return false;

        Trace("screen.IsOpen = " + screen.IsOpen);
        if (screen.IsOpen)
        {
            TryClosingPauseScreen();
            return false;
        }

        Trace($"GameManager.InGame = {GameManager.InGame}, PauseManager.IsPaused = {PauseManager.IsPaused}, "
            + $"BWTime.GameFreezeScale = {BWTime.GameFreezeScale}, Player.Instance.Active = {Player.Instance?.Active}, "
            + $"XpViewHUD.LevelingUp = {XpViewHUD.LevelingUp}");
        // Opening from play needs unfrozen time, an active player and no level-up under way. When
        // the game is already paused these are not asked, which lets one pause screen replace
        // another.
        var shipIsFree = BWTime.GameFreezeScale != 0f && Player.Instance is { Active: true } && !XpViewHUD.LevelingUp;
        if (!GameManager.InGame || !(PauseManager.IsPaused || shipIsFree))
            return false;

        OpenScreen(screen, pause: true);
        return true;

        void Trace(string line)
        {
            if (screen is Inventory)
                BWDebug.Log(line);
        }
    }
}
