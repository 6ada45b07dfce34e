namespace Pipfleet.Game;

/// <summary>The known accounts, as <see cref="TextFileProcessor"/> read them.</summary>
public sealed class AccountData : NamedRecord<AccountData>
{
    public List<AccountInfo> Accounts { get; } = [];

    public AccountPermission GetAccountPermissionByTapId(string tapId) => Accounts.Find(info => info.TapTapId == tapId).Permission;

    public AccountPermission GetAccountPermissionByAccount(string account) =>
        Accounts.Find(info => info.Account == account).Permission;
}
