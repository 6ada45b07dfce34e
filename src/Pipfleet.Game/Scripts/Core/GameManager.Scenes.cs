/*
 * Loads location scenes and brings their content to life in two steps, for launches and for
 * LoadLocation. LoadScenes queues each new scene's activator in scenesToActivate, and
 * ActivateScenes runs the queue one by one and empties it. AnnounceLocations then raises its two
 * events a frame apart. Both steps advance currentLoadPercent, from which the preloader's bar is
 * fed.
 */
using System.Collections;

namespace Pipfleet.Game;

public sealed partial class GameManager
{
    private const float LoaderFadeDuration = 0.25f;

    private readonly List<SceneAsyncActivationGO> scenesToActivate = [];
    private float currentLoadPercent;

    private bool HasScenesToActivate => scenesToActivate.Exists(activator => activator.Progress < 1f);

    /// <summary>Makes sure that a location is loaded and alive. It does not become the current one.</summary>
    public IEnumerator LoadLocation(string location)
    {
        FadeLocationLoader(1f);
        yield return LoadScenes(0.5f, location);
        Log.Info($"LoadLocation {location}");
        scenesToActivate.Log(" scenesToActivate ");

        if (HasScenesToActivate)
        {
            yield return ActivateScenes(0.5f);
            yield return AnnounceLocations();
            GameStateLoaded?.Invoke();
            FadeLocationLoader(0f);
            yield return null;
        }

        FadeLocationLoader(0f);
    }

    /// <summary>Loads the scenes that are not yet there, and queues their content without activating it.</summary>
    private IEnumerator LoadScenes(float preloaderTotalPercent, params string[] sceneNames)
    {
        foreach (var name in sceneNames.Where(name => SceneLoader.Find(name) is null))
        {
            yield return SceneLoader.Load(name, additive: true);
            if (SceneLoader.Find(name)?.Roots.FirstOrDefault()?.Get<SceneAsyncActivationGO>() is { } activator)
                scenesToActivate.Add(activator);

            // The share is split over the names asked for, not those missing: with 0.5 for two
            // names each load adds 0.25, and a scene already there adds nothing.
            UpdateLoadPercent(currentLoadPercent + preloaderTotalPercent / sceneNames.Length, updateCurrent: true);
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerator ActivateScenes(float preloaderTotalPercent)
    {
        yield return Wait.RealSeconds(0.1f);
        // Callers check HasScenesToActivate first, so the count is not zero here.
        var share = preloaderTotalPercent / scenesToActivate.Count;
        foreach (var activator in scenesToActivate)
        {
            if (activator.Exists())
                activator.StartActivation();

            // Existence is checked again each frame, so an activator removed while it works ends
            // the wait instead of blocking it.
            while (activator.Exists() && activator.Progress < 1f)
            {
                // Only the display moves, since Progress is already a running total. From 0.1 with
                // a share of 0.9, half done shows 0.55; the base grows once the activator has
                // finished.
                UpdateLoadPercent(currentLoadPercent + activator.Progress * share, updateCurrent: false);
                yield return null;
            }

            UpdateLoadPercent(currentLoadPercent + share, updateCurrent: true);
        }

        scenesToActivate.Clear();
        yield return null;
    }

    private static IEnumerator AnnounceLocations()
    {
        GameLocationLoaded?.Invoke();
        yield return null;
        GamePostLoaded?.Invoke();
        yield return null;
    }

    private void UpdateLoadPercent(float displayPercent, bool updateCurrent)
    {
        if (updateCurrent)
            currentLoadPercent = displayPercent;
        preloader?.UpdateView(displayPercent);
    }

    private void FadeLocationLoader(float alpha)
    {
        if (locationLoader is not { } loader)
            return;

        // Ends a fade still under way, which would otherwise pull alpha towards its own target at
        // the same time.
        loader.KillTweens();
        Tweens.To(() => loader.Alpha, value => loader.Alpha = value, alpha, LoaderFadeDuration).WithTarget(loader).Unscaled();
    }
}
