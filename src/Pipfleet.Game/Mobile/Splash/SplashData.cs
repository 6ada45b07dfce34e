/*
 * Settings for one splash picture; the times are in seconds, as SplashManager waits on them.
 */
namespace Pipfleet.Game;

public sealed class SplashData
{
    public Sprite? m_Sprite;
    public float m_DisplayTime = 3f;
    public float m_FadeInTime = 1f;
    public float m_FadeOutTime = 1f;
    public SplashPlatform m_Platform;
}
