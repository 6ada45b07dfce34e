/*
 * Takes a picked slot from the title into play. CheckSaveFile loads the slot and fades to black,
 * and LeaveTitle runs when that fade completes. A new slot first waits for the difficulty pop-up,
 * whose closing runs LaunchNewGame; other slots go straight to the LaunchGame routine. That
 * routine loads and activates the location, places the ship and raises GameStateLoaded, then
 * either begins play or starts the intro, a chain in which each message opens the next as it
 * closes.
 */
using System.Collections;

namespace Pipfleet.Game;

public sealed partial class GameManager
{
    private const float SlotFadeDuration = 0.5f;
    private const float IntroCameraSize = 2f;

    /// <summary>
    /// Stays true after the first launch, so later launches announce locations only when they have
    /// activated new content.
    /// </summary>
    private bool gameFullyLoaded;

    /// <summary>Starts a picked slot. False if its file cannot be read; the title then stays as it is.</summary>
    public bool CheckSaveFile(int saveSlotIndex)
    {
        Log.Info(" > CheckSaveFile");
        // LoadSlot takes no index, so the slot is chosen first. It stays chosen even when loading
        // fails and false is returned.
        SaveManager.CurrentSlot = saveSlotIndex;
        if (!SaveManager.LoadSlot())
            return false;

        UIManager.TitleMenu.ButtonSaveSlots[saveSlotIndex].SetRestoredView(false);
        UISelection.Unselect();
        Fx.ScreenBlack(1f, SlotFadeDuration, Ease.Linear).OnComplete(LeaveTitle);
        return true;
    }

    private void LeaveTitle()
    {
        Fx.ScreenBlack(0f, SlotFadeDuration, Ease.Linear);
        State = GameState.Intro;
        UIManager.TitleMenu.Close();
        UIManager.BackgroundTitle.Close();
        // With skipIntro a new slot also takes this branch, and so passes by both the difficulty
        // choice and the forced save in LaunchNewGame.
        if (!SaveManager.IsNewSlot || skipIntro)
        {
            StartRoutine(LaunchGame());
            return;
        }

        UIManager.OpenScreen(UIManager.PopUpDifficulty, pause: false);
        UIManager.PopUpDifficulty.SetToggleAndSelectionState(0);
        UIManager.PopUpDifficulty.OnClosed = LaunchNewGame;
    }

    private void LaunchNewGame()
    {
        Log.Info(" > LaunchNewGame");
        // Set before the save so that the slot is written with the choice. The lowest difficulty
        // is kept as a minimum: choosing 1 over the initial 3 leaves 1.
        GameSettings.SetDifficulty(UIManager.PopUpDifficulty.GetSelectionIndex());
        SaveManager.SaveSlot(forceSave: true);
        SaveManager.StoreSaveFile(force: true);
        StartRoutine(LaunchGame());
    }

    private IEnumerator LaunchGame()
    {
        Log.Info(" > LaunchGame");
        preloader?.StartLoading(initialLoading: false);
        UpdateLoadPercent(0f, updateCurrent: true);
        PauseManager.Resume();
        PostProcessManager.Enable();
        UIManager.Background.Close();
        SteamIntegration.DoubleCheckGameCompleted();
        SteamIntegration.CheckTrackedAchievements();

        if (preloadScenes)
            yield return LoadScenes(0.1f, PlayerState.CurrLocation);

        // Read before ActivateScenes, which empties the queue; asked afterwards, it would be false
        // and the new locations would go unannounced.
        var hasNewContent = preloadScenes && HasScenesToActivate;
        if (hasNewContent)
            yield return ActivateScenes(0.9f);
        if (hasNewContent || !gameFullyLoaded)
            yield return AnnounceLocations();
        gameFullyLoaded = true;

        var startsInCave = PlayerState.CurrLocation == SceneTable.Cave
            && LocationManager.AllLocationsLoaded.ContainsKey(SceneTable.Cave);
        // Crystalized survives only for a loaded Cave with skipIntro off. A crystalized slot in
        // the Overworld is cleared here and therefore skips the intro below.
        if (PlayerState.Crystalized && (!startsInCave || skipIntro))
            PlayerState.SetCrystalized(false);

        preloader?.EndLoading();
        SetPlayerAtCheckpoint();
        Fx.OnLoadSaveSlot();
        EmissionPools.RecycleAll();
        GameStateLoaded?.Invoke();
        BWTime.Init();
        GameSettings.OnGameStateLoaded();

        if (PlayerState.Crystalized)
            PlayIntroCutscene();
        else
            BeginPlay(withFx: true);
    }

    private static void BeginPlay(bool withFx)
    {
        // The state must change first, because Unfreeze does nothing outside GameState.Game.
        State = GameState.Game;
        Unfreeze();
        Player.Instance.Restore(withFx, heal: true);
    }

    private static void PlayIntroCutscene()
    {
        Fx.ScreenBlack(0f, 0.3f, Ease.Linear);
        UIManager.CutsceneIntro.Begin(PlayIntroMessage);
    }

    private static void PlayIntroMessage()
    {
        Fx.SetAudioFxForIntro();
        BeginPlay(withFx: false);
        Player.Instance.SetActive(false, false);
        CameraManager.Camera.OrthographicSize = IntroCameraSize;
        Music.Play(Clips.TowerSpirit);
        // Unscaled, so the three seconds pass whatever the game's time scale is.
        Tweens.After(3f, () => Narrator.Says(ScriptLocalization.Dialogs.Intro1, PlayIntroMessage2), unscaled: true);
    }

    private static void PlayIntroMessage2() => Narrator.Says(ScriptLocalization.Dialogs.Intro2, PlayIntroMoveMessage);

    private static void PlayIntroMoveMessage() => Narrator.Says(ScriptLocalization.Dialogs.IntroMove, EndIntro);

    private static void EndIntro() => IntroMsgEnded?.Invoke();
}
