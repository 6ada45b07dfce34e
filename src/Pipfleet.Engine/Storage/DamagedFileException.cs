namespace Pipfleet.Engine.Storage;

/// <summary>The disk gave the file's bytes, but they make no sense. Unlike an I/O error, trying again will not help.</summary>
public sealed class DamagedFileException(string name, Exception? cause = null) : Exception($"{name} is damaged", cause);
