namespace Pipfleet.Game;

/// <summary>The editions that one program serves.</summary>
public enum TargetPlatform
{
    IOS_CN,
    IOS_EN,
    Google,
    TapTap,
    Steam_CN,
    Wegame,
    IOS_Test_CN,
    IOS_Test_EN,
}
