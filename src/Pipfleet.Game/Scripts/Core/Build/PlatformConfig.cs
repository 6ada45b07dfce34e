/*
 * Sorts the running edition into Chinese or other: IsCN lists five platforms, and whatever it
 * leaves out, Google included, counts as IsEN.
 */
namespace Pipfleet.Game;

/// <summary>Which edition this is.</summary>
public sealed class PlatformConfig : NamedRecord<PlatformConfig>
{
    public static PlatformConfig Current => Instance;

    public TargetPlatform Platform { get; set; }

    public bool IsCN => Platform is TargetPlatform.IOS_CN or TargetPlatform.TapTap or TargetPlatform.Steam_CN
        or TargetPlatform.Wegame or TargetPlatform.IOS_Test_CN;

    public bool IsEN => !IsCN;

    public string FullVersionString => GameVersion.Full;
}
