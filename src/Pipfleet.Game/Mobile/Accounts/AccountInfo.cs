namespace Pipfleet.Game;

/// <param name="VerifyCode">A salt and the code's hash with it, never the code.</param>
public readonly record struct AccountInfo(
    string TapTapId, string Account, string VerifyCode, RealStatus RealStatus, AccountPermission Permission);
