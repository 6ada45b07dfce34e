namespace Pipfleet.Game;

/// <summary>The one way into the game, for the desktop program, the tools and the tests alike.</summary>
public static class Launcher
{
    /// <summary>Asks for the first scene; the caller then advances the frames. Opens the game's content if none is open.</summary>
    /// <param name="edition">Overrides the authored edition.</param>
    /// <param name="debug">Switches the developer tools on.</param>
    public static void Start(TargetPlatform? edition = null, bool debug = false, bool skipSplash = false)
    {
        if (ContentLibrary.Roots.Count == 0)
            ContentLibrary.Open(typeof(Launcher).Assembly, ContentPaths.Root);

        if (edition is { } platform)
            PlatformConfig.Current.Platform = platform;
        if (debug)
            GameBuilder.Instance.BuildSettings.DebugMode = true;

        if (skipSplash)
        {
            SceneLoader.Load(SceneTable.Main);
            return;
        }

        // The splash reads nothing more once it shows, and the boot after it will load these: they are built meanwhile.
        SceneLoader.Load(SceneTable._Splash);
        SceneLoader.Prepare([SceneTable.Main, SceneTable.GlobalObjects, .. GameManager.BaseScenes]);
    }
}
