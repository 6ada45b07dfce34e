/*
 * Runs one coroutine from start to scene change: each picture that suits the edition is faded in,
 * held and faded out before the next, and an empty list still leads to the main scene after a
 * second.
 */
using System.Collections;

namespace Pipfleet.Game;

/// <summary>Shows the edition's splash pictures in turn, then loads the main scene.</summary>
public sealed class SplashManager : Component
{
    [Authored] private Image m_SplashImage = null!;
    [Authored] private CanvasGroup m_SplashCanvasGroup = null!;
    [Authored] private List<SplashData> m_SplashDataList = [];

    protected override void OnStarted() => StartRoutine(ShowAll());

    private IEnumerator ShowAll()
    {
        m_SplashCanvasGroup.Alpha = 0f;
        // Filtering out the other edition keeps All as well as this edition's own: a CN build
        // drops only EN.
        var otherEdition = PlatformConfig.Current.IsCN ? SplashPlatform.EN : SplashPlatform.CN;
        foreach (var splash in m_SplashDataList.Where(splash => splash.m_Platform != otherEdition))
        {
            m_SplashImage.Sprite = splash.m_Sprite;
            yield return Fade(0f, 1f, splash.m_FadeInTime);
            yield return Wait.Seconds(splash.m_DisplayTime);
            yield return Fade(1f, 0f, splash.m_FadeOutTime);
        }

        yield return Wait.Seconds(1f);
        SceneLoader.Load(SceneTable.Main);
    }

    private IEnumerator Fade(float from, float to, float duration)
    {
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            m_SplashCanvasGroup.Alpha = Scalar.Lerp(from, to, elapsed / duration);
            yield return null;
        }

        // Lands exactly on the target after an overshooting last frame, or at once when the
        // duration is zero.
        m_SplashCanvasGroup.Alpha = to;
    }
}
