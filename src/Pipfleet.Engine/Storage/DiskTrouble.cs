namespace Pipfleet.Engine.Storage;

/// <summary>Why the disk turned a write down, told apart where the player can do something about it.</summary>
public enum DiskTrouble
{
    Other,
    Full,

    /// <summary>The folder, or the whole disk, may not be written to.</summary>
    Refused,
}

public static class DiskTroubles
{
    // What the systems call a full disk, a disk over its quota, and one mounted read-only.
    private static readonly int[] Full = OperatingSystem.IsWindows() ? [unchecked((int)0x80070070), unchecked((int)0x80070027)]
        : OperatingSystem.IsMacOS() ? [28, 69] : [28, 122];

    private static readonly int[] ReadOnly = OperatingSystem.IsWindows() ? [unchecked((int)0x80070013)] : [30];

    public static DiskTrouble Of(IOException failure) =>
        failure.InnerException is UnauthorizedAccessException || ReadOnly.Contains(failure.HResult) ? DiskTrouble.Refused
        : Full.Contains(failure.HResult) ? DiskTrouble.Full
        : DiskTrouble.Other;
}
