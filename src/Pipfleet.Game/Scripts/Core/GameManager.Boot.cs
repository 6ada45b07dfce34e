/*
 * Starts the game as a coroutine: it shows the preloader, loads the global objects and, if asked,
 * the base scenes, then initializes them and opens the title or the first save. The yields let
 * frames pass between steps. InitializeGlobalObjects must wait until loading is done.
 */
using System.Collections;

namespace Pipfleet.Game;

public sealed partial class GameManager
{
    private const int TweenCapacity = 10000;

    private IEnumerator InitializeGame()
    {
        Log.Info("GameManger::InitializeGame");
        if (locationLoader is not null)
        {
            Log.Info("locationLoader.alpha = 0");
            locationLoader.Alpha = 0f;
        }

        preloader?.StartLoading(initialLoading: true);
        UpdateLoadPercent(0f, updateCurrent: true);
        Tweens.Reserve(TweenCapacity);
        State = GameState.Loading;
        yield return null;

        UpdateLoadPercent(0.05f, updateCurrent: true);
        yield return null;

        yield return LoadGlobalObjects();
        if (preloadScenes)
            yield return LoadScenes(1f - currentLoadPercent, baseScenesToLoad);
        yield return null;

        InitializeGlobalObjects();
        if (SkipTitle)
            CheckSaveFile(0);
        else
        {
            UIManager.OpenTitle();
            yield return null;
            preloader?.EndLoading();
        }

        AssetAlreadyLoaded?.Invoke();
    }

    private IEnumerator LoadGlobalObjects()
    {
        // If the global objects are already present, loading them again would duplicate them.
        if (Search.Everywhere<GlobalObjects>().Any())
            yield break;

        var load = SceneLoader.Load(SceneTable.GlobalObjects, additive: true);
        load.AllowActivation = false;
        // Activation is held back until progress reaches 0.9, and only then is the scene let in
        // and awaited.
        while (load.Progress < 0.9f)
        {
            // Loading fills at most half of this step's share; the full share is added once the
            // scene is active.
            UpdateLoadPercent(currentLoadPercent + loadGlobalObjectPercent * 0.5f * load.Progress, updateCurrent: false);
            yield return null;
        }

        load.AllowActivation = true;
        yield return load;
        UpdateLoadPercent(currentLoadPercent + loadGlobalObjectPercent, updateCurrent: true);
        yield return null;
    }

    private static void InitializeGlobalObjects()
    {
        PlayerInputs.Init();
        InputIconList.Init();
        DebugTool.Instance.Init();
        Player.Restored += SetPlayerOnRespawn;
        UserSettingsData.InitDefaultValue();
        Loc.Init();
        PostProcessManager.UpdateLensDistorsion();
        Music.UpdateVolume();
        Sounds.UpdateVolume();
        UIManager.Options.Init();
        Log.Info("GlobalObjectLoaded");
        // Raised last, so listeners find input, settings, texts and volumes initialized.
        GlobalObjectLoaded?.Invoke();
    }
}
