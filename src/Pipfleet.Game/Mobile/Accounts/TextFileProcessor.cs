using System.Security.Cryptography;

namespace Pipfleet.Game;

/// <summary>Reads the account list: records end at a semicolon, and hold id, name, code, age band and permission between commas.</summary>
public sealed class TextFileProcessor : Component
{
    private const int HashRounds = 10_000;

    private static readonly Dictionary<string, RealStatus> AgeBands = new()
    {
        ["未满 8 周岁"] = RealStatus.Under8,
        ["满 8 周岁未满 12 周岁"] = RealStatus.Year8_12,
        ["满 12 周岁未满 16 周岁"] = RealStatus.Year12_16,
        ["满 18 周岁"] = RealStatus.Over18,
    };

    private static readonly Dictionary<string, AccountPermission> Permissions = new()
    {
        ["低级"] = AccountPermission.Low,
        ["中级"] = AccountPermission.Mid,
        ["高级"] = AccountPermission.High,
    };

    public string? TextAsset;

    /// <summary>A bad record ends the reading, and those before it stay.</summary>
    public void ProcessFile()
    {
        try
        {
            var records = TextAsset?.Split(';') ?? throw new FormatException("there is no account list");
            AccountData.Instance.Accounts.Clear();
            foreach (var record in records.Where(record => !string.IsNullOrWhiteSpace(record)))
                AccountData.Instance.Accounts.Add(Parse(record));
        }
        catch (FormatException exception)
        {
            Log.Error("处理文件时出错: " + exception.Message);
        }
    }

    protected override void OnStarted() => ProcessFile();

    private static AccountInfo Parse(string record) =>
        record.Split(',', StringSplitOptions.TrimEntries) is [var id, var name, var code, var age, var permission, ..]
            ? new AccountInfo(id, name, Hash(code), AgeBands.GetValueOrDefault(age), Permissions.GetValueOrDefault(permission))
            : throw new FormatException("a record has fewer than five fields");

    private static string Hash(string code)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        var hash = Rfc2898DeriveBytes.Pbkdf2(code, salt, HashRounds, HashAlgorithmName.SHA256, 32);
        return $"{Convert.ToHexString(salt)}:{Convert.ToHexString(hash)}";
    }
}
