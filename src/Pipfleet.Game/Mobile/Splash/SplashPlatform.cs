/*
 * Marks a splash's edition; All passes SplashManager's filter in both.
 */
namespace Pipfleet.Game;

public enum SplashPlatform { All, CN, EN }
